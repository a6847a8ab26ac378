/*
 * Spoils saved files on disk and checks what the next start, load or save makes of them. Each test
 * first lets PlayBothLocations leave the automatic save in branch 0 and cards in branches 1 and 2,
 * then does its harm, mostly through Damage, and goes on playing. Contents taken before and after
 * shows whether the saved files were touched. Errors that a test expects have to be claimed with
 * TakeErrors, since SaveTest.Dispose fails on those left over.
 */
using System.Collections;

namespace Game.Tests;

public sealed class DamageTests : SaveTest
{
    [Theory]
    [InlineData("0/Inventory.sav", "cut")]
    [InlineData("0/WorldData.sav", "foreign")]
    [InlineData("0/location7_2/Bubbles.sav", "cut")]
    [InlineData("0/location7_2/Sprites.sav", "flipped")]
    [InlineData("0/location7_2/ZivData.sav", "missing")]
    public void An_unreadable_branch_is_left_alone_and_leads_to_a_menu_that_works(string file, string damage)
    {
        PlayBothLocations();
        Damage(file, damage);
        // The blob has to be damaged too: with a whole blob beside it, a damaged file is still
        // read, as the next test shows.
        Damage("0/blob.sav", "cut");
        var before = Contents();

        Launch(Palace);
        Until(() => Errors.Count > 0);
        Assert.Empty(InventoryController.Instance.Items);
        // Saves with an empty inventory while the failed load is on its way to the menu. The
        // comparison of Contents below proves that this does not overwrite the branch.
        Saves.Save();
        AwaitMenu();

        Assert.Equal(before, Contents());
        // Continue is not offered, since branch 0 cannot be read, but a new game and the two cards
        // are.
        Assert.Equal((false, true, true),
            (Offers(menu => menu.ButtonContinue), Offers(menu => menu.ButtonNewGame), Offers(menu => menu.ButtonLoad)));
        Menu.PressLoad();
        // Place 0 holds branch 1, made in the forest with four spikes, which is what pressing it
        // must bring back. "2 Latest" is absent because it stands for the unreadable branch 0.
        Assert.Equal(["0 Chapter 2", "1 Chapter 3"], ShownCards());
        Menu.PressCard(0);
        AwaitLocation(Forest);
        Assert.Equal(4, Hero.SpikesCount);
        TakeErrors();
    }

    [Theory]
    [InlineData("0/WorldData.sav", "flipped")]
    [InlineData("0/Inventory.sav", "cut")]
    [InlineData("0/location7_2/ZivData.sav", "flipped")]
    [InlineData("0/location7_2/Sprites.sav", "foreign")]
    public void A_damaged_file_is_read_from_the_whole_blob_beside_it(string file, string damage)
    {
        PlayBothLocations();
        OpenMenu().PressContinue();
        AwaitLocation(Palace);
        // The state after an undamaged load, to compare with the load that has to turn to the
        // blob.
        var whole = Spell(SceneCapture.Take(null));
        Damage(file, damage);

        OpenMenu().PressLoad();
        Assert.Equal(["0 Chapter 2", "1 Chapter 3", "2 Latest"], ShownCards());
        Menu.PressContinue();
        AwaitLocation(Palace);

        Assert.Equal(whole, Spell(SceneCapture.Take(null)));
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void A_card_that_cannot_load_leaves_its_place_empty()
    {
        PlayBothLocations();
        // Both the file and the blob of branch 2 are spoiled, so nothing is left to read the card
        // from.
        Damage("2/location7_2/Bubbles.sav", "cut");
        Damage("2/blob.sav", "flipped");

        OpenMenu().PressLoad();

        // The last card keeps place 2 instead of moving up to 1, so a place on the page goes on
        // meaning the same branch.
        Assert.Equal(["0 Chapter 2", "2 Latest"], ShownCards());
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void What_a_cut_off_save_staged_is_cleared_away_at_the_next_start()
    {
        PlayBothLocations();
        var before = Contents();
        // Three bytes are no real content; the files only have to be there under the staged names
        // when the game starts.
        foreach (var staged in new[] { "commit.staged", "picture.staged" })
            File.WriteAllBytes(SaveRoot + staged, [1, 2, 3]);

        OpenMenu().PressContinue();
        AwaitLocation(Palace);

        Assert.Equal(7, Hero.SpikesCount);
        Assert.Equal(before, Contents());
        // Contents lists only .sav and .snapshot files, so leftovers of staging need a check of
        // their own.
        Assert.Empty(Directory.GetFiles(SaveRoot, "*.staged"));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("foreign")]
    [InlineData("another scene")]
    public void Continue_finds_its_location_without_the_global_table(string damage)
    {
        PlayBothLocations();
        // "another scene" matches no case in Damage by name and so writes a readable table whose
        // Level is "Finish", unlike the other two.
        Damage("Global.sav", damage);

        OpenMenu().PressContinue();

        AwaitLocation(Palace);
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void A_card_that_names_another_scene_and_music_that_does_not_exist_are_not_followed()
    {
        PlayBothLocations();
        // The forged records are well formed and differ only in what they name. File and blob get
        // the same WorldData, so neither copy can supply the old level.
        var (elsewhere, blob) = (new SaveManager.WorldData { LastLevel = "Finish" }, BinarySaver.Load<Hashtable>($"{SaveRoot}1/blob.sav")!);
        blob["WorldData"] = elsewhere;
        BinarySaver.Save(elsewhere, $"{SaveRoot}1/WorldData.sav");
        BinarySaver.Save(blob, $"{SaveRoot}1/blob.sav");
        var sound = BinarySaver.Load<SaveManager.SoundData>($"{SaveRoot}0/{Palace}/SoundData.sav")!;
        (sound.IsMusicPlaying, sound.MusicClipName) = (true, "../../Settings");
        BinarySaver.Save(sound, $"{SaveRoot}0/{Palace}/SoundData.sav");

        Enter(Palace);

        // Entering reports just the music. TakeErrors empties the list, so the second Single
        // counts only what reading branch 1 reports.
        Assert.Contains("Unknown music", Assert.Single(TakeErrors()));
        Assert.Null(Saves.LoadBranchWorldData(1));
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData("0/WorldData.sav", "cut")]
    [InlineData("0/blob.sav", "cut")]
    [InlineData("0/blob.sav", "foreign")]
    public void The_next_save_mends_a_file_that_it_would_have_built_on(string file, string damage)
    {
        PlayBothLocations();
        Damage(file, damage);

        Saves.Save();

        Assert.NotEmpty(TakeErrors());
        Assert.Equal(Palace, Saves.LoadBranchWorldData(0)?.LastLevel);
        // The hero is in the palace, yet the forest must still be there in both forms: the save
        // has to carry over the level it did not capture from whichever copy is whole.
        AssertBlobMatchesFiles(0, Forest, Palace);
    }

    [Fact]
    public void A_save_that_cannot_capture_the_scene_keeps_the_old_game_and_lets_the_story_go_on()
    {
        PlayBothLocations();
        var before = Contents();
        Depo.ClearCardsOnSave = 1;
        // Without help items the capture of the scene fails, before anything of the old game has
        // been replaced.
        HelpManager.Instance.HelpItems = null!;

        Saves.Save();

        Assert.Equal(before, Contents());
        Assert.Single(TakeErrors());
        // The request to clear cards is still pending, so a failed save does not use it up.
        Assert.Equal(1, Depo.ClearCardsOnSave);
    }

    [Theory]
    [InlineData("../escaped.sav", false)]
    [InlineData("Global.sav", true)]
    public void A_hostile_or_rotten_journal_is_dropped(string path, bool rotten)
    {
        PlayBothLocations();
        var before = Contents();
        var journal = new Journal(Journal.Empty.Changes.Add(path, [1, 2, 3]), Clock.Now).Encode();
        // Or-ing in nothing would not do here, so a bit is toggled: a rotten journal has one bit
        // changed, while the other is XORed with 0 and stays valid, leaving only its path to
        // object to.
        journal[^33] ^= (byte)(rotten ? 1 : 0);
        File.WriteAllBytes($"{SaveRoot}commit.journal", journal);

        Enter(Palace);

        Assert.Single(TakeErrors());
        Assert.Equal(before, Contents());
        // SaveRoot is the Saves folder inside DataFolder, so "../escaped.sav" would land here,
        // where Contents does not look.
        Assert.False(File.Exists($"{DataFolder}/escaped.sav"));
    }

    /// <summary>
    /// Spoils one file, given relative to the save root. "cut" keeps the first 40 bytes and needs a
    /// file at least that long, "flipped" toggles one bit of the first byte, and "foreign" leaves a
    /// readable stream with a table that no save would hold.
    /// </summary>
    private void Damage(string file, string how)
    {
        // Writes still waiting would otherwise land on top of the damage and undo it.
        SaveManager.Flush();
        var path = SaveRoot + file;
        if (how == "missing")
            File.Delete(path);
        else if (how == "cut")
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        else if (how == "flipped")
            File.WriteAllBytes(path, [(byte)(File.ReadAllBytes(path)[0] ^ 0x40), .. File.ReadAllBytes(path)[1..]]);
        else
            BinarySaver.Save(how == "foreign" ? new Hashtable { ["x"] = new int[1] } : new Hashtable { ["Level"] = "Finish" }, path);
    }

    /// <summary>The cards on the menu's page of cards, each with its place.</summary>
    private static string[] ShownCards() =>
    [
        .. Menu.Cards.Select(picture => picture.Owner.GetAbove<Button>()!.Owner).Index().Where(card => card.Item.Active)
            .Select(card => $"{card.Index} {card.Item.GetAll<Label>(includeInactive: true).Single().Text}"),
    ];
}
