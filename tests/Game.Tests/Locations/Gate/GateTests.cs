/*
 * Plays the gate of judgement in location8 from the landing through the search and the line to
 * either ending. Landing launches the player and Searched brings him out of the cabin and past the
 * gatekeeper, so later tests begin at the line. Progress is read from story states such as outside
 * and pass, and from which bubble is enabled. Killings must be added after the world has loaded
 * and before control is given, because the arrival already judges them.
 */
using Rehearsal;
using static Game.AchivementsManager.AchivementTypes;

namespace Game.Tests;

/// <summary>The gate of judgement, from the cabin's landing to the search, played through taps alone.</summary>
public sealed class GateTests
{
    private static InventoryController Inventory => InventoryController.Instance;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    /// <summary>
    /// Pairs the killings with the achievement the landing should give. None at all earns HOLY_GURU
    /// and the full list EVIL_GURU, while the list without its first entry earns neither, which
    /// null stands for.
    /// </summary>
    public static TheoryData<int[], AchivementsManager.AchivementTypes?> Killings => new()
    {
        { [], HOLY_GURU },
        // The nerd's shock counts for neither.
        { [WorldEventsList.KILL_GOMER], HOLY_GURU },
        { [.. CS_loc8_Arrive.Killings, WorldEventsList.KILL_GOMER], EVIL_GURU },
        { CS_loc8_Arrive.Killings[1..], null },
    };

    [Theory]
    [MemberData(nameof(Killings))]
    public void The_landing_knows_what_kind_of_hero_comes(int[] kills, AchivementsManager.AchivementTypes? earned)
    {
        using var player = Landing();
        // A first visit starts the world afresh; the killings come after that and before the cabin has landed.
        player.Until(() => Globals.Instance.AllLoaded);
        // UntilInControl below lets the landing finish, so kills added after it would come too
        // late to be judged.
        foreach (var kill in kills)
            WorldEvents.Instance.AddKill(kill);
        player.UntilInControl();
        Assert.True(Ziv.Instance.isActive);
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_AUTO));
        // Checks both achievements each time, so a wrong one given beside the right one also
        // fails.
        foreach (var type in new[] { HOLY_GURU, EVIL_GURU })
            Assert.Equal(type == earned, AchivementsManager.Instance.HasAchivement(type));
    }

    /// <summary>No store is signed in under test, and the gate's achievements say so.</summary>
    private static Player Landing(Options? options = null)
    {
        var player = new Player("location8", options);
        player.Game.Errors.Expect("not authenticated");
        return player;
    }

    [Fact]
    public void The_gate_has_its_air_under_the_music_on_landing_and_after_a_load()
    {
        using var player = Landing();
        player.UntilInControl();
        Assert.Equal("gate_heights", SoundManager.Instance.GetChannelClipName("ambience"));
        // The second check goes through a relaunch, where the landing is not what starts the
        // location, and the ambience must come back all the same.
        player.Relaunch();
        player.UntilInControl();
        Assert.Equal("gate_heights", SoundManager.Instance.GetChannelClipName("ambience"));
    }

    [Fact]
    public void The_search_empties_the_pockets_and_the_gatekeeper_lets_the_hero_by_for_good()
    {
        using var player = Landing();
        player.UntilInControl();
        // Two things go in first, so that empty pockets after the search mean something was taken.
        Inventory.Add(ItemTypes.Weapon, playAnim: false);
        Inventory.Add(ItemTypes.Fish, playAnim: false);

        // The tap lies outside the cabin, and the outside state tells that he has really stepped
        // out.
        player.TapFloor(-25);
        player.Until(() => State("outside"));
        // A loose tolerance is enough, since the gatekeeper halts him about here and the bubble is
        // what the test waits for.
        player.WalkTo(-10.2f, tolerance: .5f);
        player.Until(() => player.Find<ClickBubble>("SearchMe").Enabled);
        Assert.True(player.Find<Sprite>("RedLight").Owner.Active);

        player.Watch("SearchMe");
        Assert.Empty(Inventory.Items);
        Assert.True(State("pass"));
        Assert.InRange(Ziv.Instance.Owner.Position.X, -21, -20);

        // Let through in the same visit: the lights go dark at the line, and he is not halted again.
        player.WalkTo(20);
        Assert.False(player.Find<Sprite>("RedLight").Owner.Active);
        Assert.False(player.Find<ClickBubble>("SearchMe").Enabled);

        // The relaunch shows that the pass is kept in the save and not just in this visit.
        player.Relaunch();
        player.UntilInControl();
        player.WalkTo(30);
        Assert.False(player.Find<ClickBubble>("SearchMe").Enabled);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void When_the_cabin_has_burrowed_away_the_view_comes_back_to_the_hero_standing_where_he_stepped_out(int width, int height)
    {
        using var player = Landing(new Options { Size = (width, height) });
        player.UntilInControl();
        player.TapFloor(-25);
        player.Until(() => State("outside"));
        // It falls asleep, shuts and burrows away in well under this.
        player.Wait(15);

        var feet = Ziv.Instance.Owner.Position.XY();
        var view = Camera.Main!.View;
        // The hero must be at least 2 units inside the left and right edges; vertically only the
        // lower edge is checked.
        Assert.True(view.Min.X + 2 < feet.X && feet.X < view.Max.X - 2 && view.Min.Y < feet.Y, $"Ziv at {feet} is not in {view}");
    }

    [Fact]
    public void Each_thing_taken_rises_out_of_the_mouth_and_drops_into_the_satchel()
    {
        using var player = Landing();
        player.UntilInControl();
        Inventory.Add(ItemTypes.Wrench, playAnim: false);
        player.TapFloor(-25);
        player.Until(() => State("outside"));
        player.WalkTo(-10.2f, tolerance: .5f);
        player.Until(() => player.Find<ClickBubble>("SearchMe").Enabled);
        player.Tap("SearchMe");

        var satchel = player.Find<Sprite>("Satchel").Owner;
        player.Until(() => satchel.Active);
        SceneObject? taken = null;
        // The condition also stores what it finds, so taken is looked up again at each check until
        // item0 exists and is active.
        player.Until(() => (taken = Scenes.Find("item0")) is { Active: true });
        Assert.NotNull(taken!.Get<Sprite>()!.Picture);
        var (from, highest, last) = (taken.Position, taken.Position.Y, taken.Position);
        // Follows the thing until it is switched off. The activity check comes before the update,
        // so last keeps the final position at which it was still active, and highest the top of
        // its path.
        player.Until(() =>
        {
            if (!taken.Active)
                return true;
            (highest, last) = (Math.Max(highest, taken.Position.Y), taken.Position);
            return false;
        });
        // It must climb more than 1 unit above its start before it comes down; a straight slide
        // into the satchel would fail.
        Assert.True(highest > from.Y + 1, $"it rose from {from.Y} only to {highest}");
        Assert.Equal(satchel.Position.X, last.X, .3f);
        Assert.InRange(last.Y, satchel.Position.Y, satchel.Position.Y + .6f);
        player.UntilInControl();
        Assert.Empty(Inventory.Items);
    }

    /// <summary>Landed with these killings, out of the cabin, and searched.</summary>
    private static Player Searched(params int[] kills)
    {
        var player = Landing();
        // Waits for loading alone, not for control, which leaves room to add the killings before
        // the landing judges them.
        player.Until(() => Globals.Instance.AllLoaded);
        foreach (var kill in kills)
            WorldEvents.Instance.AddKill(kill);
        player.UntilInControl();
        player.TapFloor(-25);
        player.Until(() => State("outside"));
        player.WalkTo(-10.2f, tolerance: .5f);
        player.Until(() => player.Find<ClickBubble>("SearchMe").Enabled);
        player.Watch("SearchMe");
        return player;
    }

    [Fact]
    public void The_line_stands_and_is_judged_in_the_order_of_the_killings()
    {
        // The order of these arguments is the order of the killings, and everything below depends
        // on it.
        using var player = Searched(WorldEventsList.KILL_MRCAP, WorldEventsList.KILL_GUARD, WorldEventsList.KILL_KING);
        var line = player.Find<SO_loc8_Line>("Line");
        Assert.Equal(["MrCap", "Guard", "King"], line.Line.Select(actor => actor!.Owner.Name));
        // Each kill carries its place in the order, counted from 0.
        Assert.Equal([0, 1, 2], WorldEvents.Instance.GetEventsByTag(WorldEvents.KillTag).Select(kill => kill.IntData));
        // Three stand in Slot0 to Slot2, so the hero's place is the next one, Slot3.
        Assert.Equal("Slot3", line.LastFreePlace!.Name);

        player.WalkTo(line.LastFreePlace.Position.X);
        // The three objects are taken now, so the test can go on following each one while the line
        // is being judged.
        var (cap, guard, king) = (line.Line[0]!.Owner, line.Line[1]!.Owner, line.Line[2]!.Owner);
        // Passing 65 means that Mr Cap has left the front, and 60.4 is where the next in line
        // waits.
        player.Until(() => cap.Position.X > 65);
        Assert.Equal(60.4f, guard.Position.X, .05f);
        // Saved: Mr Cap rises; the guard, damned, is next, once he has moved up to the front.
        player.Until(() => cap.Position.Y > -20);
        // The longer limit leaves time for the earlier judgement to finish and the guard's own to
        // begin.
        player.Until(() => guard.Position.X > 65, seconds: 200);
        Assert.Equal(60.4f, king.Position.X, .05f);
        // The hero's turn comes only when the whole line has been judged, and by then no figure in
        // it may still have a visible animation.
        player.Until(() => player.Find<ClickBubble>("AuraCB").Enabled, seconds: 300);
        Assert.DoesNotContain(line.Line, actor => actor!.CurrentAnimation is { Owner.Active: true });
    }

    [Fact]
    public void With_no_spikes_the_amulet_lights_and_haven_ends_the_game()
    {
        // Without killings there is no line to wait for, so he can walk straight on.
        using var player = Searched();
        player.WalkTo(63);
        player.Until(() => player.Find<ClickBubble>("AuraCB").Enabled);
        // Set just before the bubble is used, since the spike count decides between haven and the
        // portal.
        Ziv.Instance.SpikesCount = 0;
        player.Watch("AuraCB");
        Assert.True(Inventory.Amulet1on.Owner.Active);
        // The lit amulet replaces the plain one; they must not both show.
        Assert.False(Inventory.Amulet1.Owner.Active);
        Assert.False(Ziv.Instance.isActive);

        player.Tap("FinishCB");
        player.UntilScene("Finish");
        // The mark is what separates a finished game from a return through the portal, which must
        // not set it.
        Assert.True(Preferences.Has(Depo.FinishGameMark));
        // The finish and the credits roll, and the menu offers a new game, not a return to the gate.
        player.UntilScene("MainMenu");
        player.Until(() => player.Find<MainMenuStart>("Start").ButtonNewGame.Active);
        Assert.False(player.Find<MainMenuStart>("Start").ButtonContinue.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    public void With_any_spike_the_portal_takes_the_hero_back_to_the_start_of_the_world(int spikes)
    {
        using var player = Searched(WorldEventsList.KILL_SHAMAN);
        player.WalkTo(60.4f);
        // A single killing puts one figure ahead of him, hence the longer limit.
        player.Until(() => player.Find<ClickBubble>("AuraCB").Enabled, seconds: 200);
        Ziv.Instance.SpikesCount = spikes;
        player.WalkTo(66);
        player.Tap("AuraCB");
        player.UntilScene("location2_2");
        Assert.False(Preferences.Has(Depo.FinishGameMark));
    }
}
