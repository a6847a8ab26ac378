/*
 * Checks how the numbered save branches act on one another: 0 is the automatic save, 1 and 2 are
 * the cards made along the way. Most tests play both locations first, then load a card, save,
 * travel or delete, and compare the branches left or the whole contents of the saves. Loading a
 * card is only a look; the next save or journey makes it the current game.
 */
namespace Game.Tests;

public sealed class CardTests : SaveTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loaded_card_replaces_the_later_playthrough_when_the_story_saves_or_moves_on(bool saves)
    {
        PlayBothLocations();
        LoadFirstCard();
        // Loading alone removes nothing: the later card is still there until the save or the
        // journey below.
        Assert.True(Saves.HasSaveBranch(2));
        if (saves)
            Saves.Save();

        Travel(Palace);

        Assert.Equal(4, Hero.SpikesCount);
        // Palace has left the automatic save and the second card is gone, while the first card,
        // the one loaded, remains.
        Assert.Equal((false, true, false), (Saves.LevelHasSaves(0, Palace), Saves.HasSaveBranch(1), Saves.HasSaveBranch(2)));
        Assert.Equal(Forest, Saves.ContinueLevel);
        AssertBlobMatchesFiles(0, Forest);
    }

    [Fact]
    public void The_later_cards_are_cleared_once_so_that_one_made_afterwards_stays()
    {
        PlayBothLocations();
        LoadFirstCard();

        // The first save drops card 2, which frees its number for MakeCard. The second must not
        // drop it again, or the new card would be lost.
        Saves.Save();
        Saves.MakeCard(2);
        Saves.Save();

        Assert.Equal(Forest, Saves.LoadBranchWorldData(2)?.LastLevel);
    }

    [Fact]
    public void Looking_at_a_card_and_then_continuing_loses_nothing()
    {
        PlayBothLocations();
        var before = Contents();
        LoadFirstCard();

        // On the menu laid over the location, the card after the last one stands for the automatic save.
        Scenes.FindAll<IngameMainMenu>(includeInactive: true).Single().PressCard(2);

        AwaitLocation(Palace);
        Assert.Equal(7, Hero.SpikesCount);
        Assert.Equal(before, Contents());
    }

    [Fact]
    public void A_card_is_made_once_and_a_missing_one_cannot_replace_the_automatic_save()
    {
        PlayBothLocations();
        var before = Contents();

        // Card 1 exists already, so this changes nothing and reports nothing; the one error
        // expected below comes from the missing card 5.
        Saves.MakeCard(1);
        Assert.False(Saves.SaveCardToAuto(5));

        Assert.Single(TakeErrors());
        Assert.Equal(before, Contents());
    }

    [Fact]
    public void A_deleted_level_leaves_the_blob_too()
    {
        PlayBothLocations();

        Saves.DeleteLevel(0, Forest);

        AssertBlobMatchesFiles(0, Palace);
        Assert.False(Directory.Exists(Saves.GetLevelSaveFolder(0, Forest)));
    }

    [Fact]
    public void Debug_saves_are_numbered_from_100_and_load_like_any_other()
    {
        Enter(Forest);
        foreach (var spikes in new[] { 2, 6 })
        {
            Hero.SpikesCount = spikes;
            Saves.DebugSave();
        }

        Launch(Forest);
        (Depo.DebugLoad, Depo.DebugLoadId) = (true, 100);
        AwaitLocation(Forest);

        // Two spikes belong to number 100, the first of the two debug saves; 101 holds six. The
        // automatic branch stays empty throughout.
        Assert.Equal(2, Hero.SpikesCount);
        Assert.Equal(["100", "101"], Directory.GetDirectories($"{SaveRoot}DebugSaves").Select(Path.GetFileName).Order());
        Assert.False(Saves.HasSaveBranch(0));
    }

    private void LoadFirstCard()
    {
        // The menu counts cards from 0 and the branches from 1, so this button loads branch 1.
        OpenMenu().PressCard(0);
        AwaitLocation(Forest);
    }
}
