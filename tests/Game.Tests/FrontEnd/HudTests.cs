/*
 * Drives the in-game menu, the save cards, the corner indicator and the rating prompt on the stage
 * that OnStage sets up. Input goes through Player as taps and keys, or a test sets Mode, and time
 * must then pass before the result is read. The card test works on the shared SaveManager and the
 * files it leaves on disk.
 */
namespace Game.Tests;

public sealed class HudTests : OnStage
{
    private static SaveManager Saves => SaveManager.Instance;

    [Fact]
    public void The_open_menu_keeps_taps_from_the_world_and_closes_even_during_a_scripted_scene()
    {
        // The floor point and his position are taken before the menu covers the world, so the
        // later click aims at a real walking target. The closing walk to -7 shows that this side
        // can be reached once the menu is gone.
        var (floor, before) = (Player.Sight.FloorToward(-7)!.Value, Player.Sight.HeroX);
        Player.Tap("MenuButton");
        Player.Until(() => Player.Sight.IsMenuOpen);
        Player.Click(floor);
        Player.Wait(1);
        Assert.Equal(before, Player.Sight.HeroX, 0.05f);

        Mode = Globals.GameModes.Cutscene;
        Player.Press(Key.Escape);
        Player.Until(() => !Player.Sight.IsMenuOpen, seconds: 1);
        // The second Escape comes while the scripted scene still holds the mode, and it must not
        // open the menu again.
        Player.Press(Key.Escape);
        Player.Wait(1);
        Assert.False(Player.Sight.IsMenuOpen);

        Mode = Globals.GameModes.Game;
        Player.WalkTo(-7);
    }

    [Fact]
    public void A_card_shows_for_each_chapter_that_has_a_record_and_one_for_the_game_in_progress()
    {
        Saves.Save();
        Array.ForEach([1, 2], Saves.MakeCard);
        Player.Frames(2);
        // Flush comes before the file is touched, so that the pictures are written when one of
        // them is deleted.
        SaveManager.Flush();
        File.Delete(Saves.GetBranchSaveFolder(1) + "screenshot.png");
        // Branches 1 and 2 and the game in progress make three cards. The first has lost its
        // picture but still shows, since the record decides and not the screenshot. With both
        // branches deleted, the remaining card moves up to Slot1.
        Assert.Equal(["Slot1 bare", "Slot2", "Slot3"], Cards());

        Saves.DeleteBranch(2);
        Saves.DeleteBranch(1);
        Assert.Equal(["Slot1"], Cards());

        IEnumerable<string> Cards()
        {
            var menu = Scenes.Find<IngameMainMenu>()!;
            menu.LoadCardsImages();
            // The card's parent is what gets switched on or off, and the slot's name sits one
            // level above that.
            return menu.Cards.Where(card => card.Owner.Parent!.Active)
                .Select(card => card.Owner.Parent!.Parent!.Name + (card.Texture == null ? " bare" : ""));
        }
    }

    [Fact]
    public void The_corner_shows_the_lamp_in_free_play_and_the_sand_clock_in_a_scripted_scene()
    {
        var corner = BottomRightIndicatorController.Instance;
        Assert.Equal("HelpButton", Shown(Globals.GameModes.Game));
        Assert.Equal("SandClock", Shown(Globals.GameModes.Cutscene));
        Assert.Equal("HelpButton", Shown(Globals.GameModes.ActionScene));
        corner.HelpEnabled = false;
        Assert.Equal("", Shown(Globals.GameModes.Game));
        corner.Enabled = false;
        Assert.Equal("", Shown(Globals.GameModes.Cutscene));

        string Shown(Globals.GameModes mode)
        {
            Mode = mode;
            Player.Wait(1);
            // With nothing active the text is empty, and two active children would run together
            // into a name that matches neither expectation.
            return string.Concat(corner.Owner.Children.Where(child => child.Active));
        }
    }

    [Fact]
    public void A_rating_is_recorded_and_puts_the_prompt_away()
    {
        var prompt = Assets.Need<Template>("Fixtures/Rating").Spawn().GetAll<SO_com_RateMe>().Single();
        prompt.Show();

        Player.Tap("Rate4");
        Player.Wait(0.5f);

        Assert.True(prompt.RoarClickBubbel.Enabled);
        Assert.Empty(prompt.Owner.GetAll<Renderer>());
        Assert.Contains("\"stars\":4", File.ReadAllText(Path.Combine(Stage.Host.DataFolder, Analytics.FileName)));
    }
}
