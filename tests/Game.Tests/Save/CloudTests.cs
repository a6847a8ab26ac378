/*
 * Checks how saves travel between devices through snapshots in a cloud folder, and what happens
 * when those are damaged, older, in conflict or out of reach. Tests play a game, sync, switch with
 * OnDevice or write snapshots with Push, and then compare Contents of the saves or of the cloud
 * before and after. Background writing is flushed before the cloud folder is altered by hand in
 * several places. Tests that expect a refusal also collect the logged errors with TakeErrors.
 */
using System.Collections;

namespace Game.Tests;

public sealed class CloudTests : SaveTest
{
    /// <summary>
    /// Each entry spoils an unpacked blob in one way. Its keys are either plain names or a level
    /// and a file joined by a colon, and both halves are tried with paths that lead out of the
    /// folder.
    /// </summary>
    private static readonly Dictionary<string, Action<Hashtable>> Tamperings = new()
    {
        ["a key that climbs out"] = blob => blob["../../escaped"] = blob["Inventory"],
        ["a level that climbs out"] = blob => blob["../..:ZivData"] = blob[$"{Forest}:ZivData"],
        ["a file that climbs out"] = blob => blob[$"{Forest}:../../../ZivData"] = blob[$"{Forest}:ZivData"],
        ["a record in the wrong place"] = blob => blob["WorldData"] = blob[$"{Forest}:ZivData"],
        ["half a level"] = blob => blob.Remove($"{Forest}:Bubbles"),
        ["no world"] = blob => blob.Clear(),
        ["another scene to continue in"] = blob => ((Hashtable)blob["Global"]!)["Level"] = "Finish",
    };

    /// <summary>
    /// The last two damages have no entry in the table, because they cut bytes and do not change
    /// the blob's contents; the test handles them by name.
    /// </summary>
    public static TheoryData<string> Damages => [.. Tamperings.Keys, "a cut file", "a cut blob"];

    [Fact]
    public void A_game_goes_from_one_device_to_another_and_back()
    {
        Enter(Forest);
        ChangeEverything();
        Saves.Save();
        Saves.MakeCard(1);
        Travel(Palace);
        Saves.Save();
        OpenMenu();
        var atHome = Contents();

        OnDevice("other");
        OpenMenu();
        Assert.True(Offers(menu => menu.ButtonContinue));
        Assert.Equal(atHome, Contents());
        Menu.PressContinue();
        AwaitLocation(Palace);
        Hero.SpikesCount = 11;
        Saves.Save();
        Travel(Forest);
        Saves.Save();
        // This journey is not followed by a save, so the game still continues in Forest, where the
        // last save was made. The first device must do the same below.
        Travel(Palace);
        var abroad = Contents();

        OnDevice("home");
        OpenMenu().PressContinue();
        AwaitLocation(Forest);
        Assert.Equal(11, Hero.SpikesCount);
        Assert.Equal(abroad, Contents());
        AssertBlobMatchesFiles(0, Forest, Palace);
        Assert.NotNull(Pixels.Decode(File.ReadAllBytes($"{SaveRoot}1/screenshot.png")));
    }

    [Fact]
    public void Continue_follows_a_game_that_arrives_while_the_menu_is_open()
    {
        Enter(Forest);
        Saves.Save();
        OnDevice("other");
        PlayBothLocations();
        Sync();
        // The other device's game is set aside and the cloud emptied, so that the menu at home
        // opens with only the Forest game known. The copy is put back just before Continue is
        // pressed, and Palace can then come only from it.
        var arriving = CopyOf(CloudFolder);
        Directory.Delete(CloudFolder, recursive: true);

        OnDevice("home");
        Directory.CreateDirectory(CloudFolder);
        OpenMenu();
        SaveManager.Flush();
        Mirror(arriving, CloudFolder);
        Menu.PressContinue();

        AwaitLocation(Palace);
    }

    [Fact]
    public void A_new_game_stays_new_even_when_it_is_left_before_its_first_save()
    {
        PlayBothLocations();
        OpenMenu().PressNewGame();
        Until(() => Scenes.Current == "Logo");
        Assert.Equal("", Contents());

        // Opening the menu again must not bring the old game back from the cloud.
        OpenMenu();
        Assert.Equal("", Contents());

        Enter(Forest);
        Saves.Save();
        OpenMenu().PressContinue();
        AwaitLocation(Forest);
        Assert.Empty(InventoryController.Instance.Items);
        Assert.False(Saves.HasCards);
    }

    [Theory, MemberData(nameof(Damages))]
    public void One_bad_snapshot_keeps_the_whole_pull_from_touching_anything(string damage)
    {
        PlayBothLocations();
        Sync();
        var blob = BinarySaver.Load<Hashtable>($"{SaveRoot}1/blob.sav")!;
        // For the two cut damages the lookup gives null, and the blob stays as it was.
        Tamperings.GetValueOrDefault(damage)?.Invoke(blob);
        var bytes = BinarySaver.ObjectToBytes(blob);
        // The local game is made to differ from the snapshots, so that even a partial pull would
        // show in the comparison.
        Hero.SpikesCount = 1;
        Saves.Save();
        // Branch 0 gets a whole blob and branch 1 the damaged one. The whole one must be refused
        // as well, since a pull takes all or nothing.
        Push(0, File.ReadAllBytes($"{SaveRoot}2/blob.sav"), hoursAhead: 1);
        Push(1, damage == "a cut blob" ? bytes[..^9] : bytes, hoursAhead: 1);
        if (damage == "a cut file")
            File.WriteAllBytes($"{CloudFolder}/1.snapshot", [1, 2, 3]);
        // Compares the entire data folder and not just the saves, so a file written outside them
        // would be noticed too.
        var before = Contents(folder: DataFolder);

        Sync();

        Assert.NotEmpty(TakeErrors());
        Assert.Equal(before, Contents(folder: DataFolder));
    }

    [Fact]
    public void A_snapshot_whose_title_is_no_branch_is_never_written()
    {
        PlayBothLocations();
        Sync();
        var atHome = Contents();
        var snapshot = new Snapshot("../escaped", ZivaroZazaZizod.Describe(Clock.Now), 0, 0, File.ReadAllBytes($"{SaveRoot}0/blob.sav"));
        File.WriteAllBytes($"{CloudFolder}/odd.snapshot", snapshot.Encode());

        OnDevice("other");
        OpenMenu();

        // The odd snapshot costs one error but does not stop the rest: the other device still
        // receives the whole game.
        Assert.Single(TakeErrors());
        Assert.Equal(atHome, Contents());
        Assert.Equal(["Saves"], Directory.GetDirectories(DataFolder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Out of step, a newer cloud game is pulled with 3 branches but not with 2, and an older one
    /// is overwritten with 3 but not with 4. Once in step only age decides: a single newer branch
    /// is pulled, and four older ones are overwritten.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1, "pull")]
    [InlineData(false, 2, 1, "nothing")]
    [InlineData(false, 3, -1, "push")]
    [InlineData(false, 4, -1, "nothing")]
    [InlineData(true, 1, 1, "pull")]
    [InlineData(true, 4, -1, "push")]
    public void The_newer_side_wins_unless_a_game_never_in_step_with_the_cloud_would_give_way_to_a_shorter_one(
        bool inStep, int pushedTogether, int hoursAhead, string expected)
    {
        PlayBothLocations();
        if (inStep)
        {
            // A sync puts the game in step, and emptying the cloud afterwards leaves only the
            // snapshots pushed below to be weighed.
            Sync();
            SaveManager.Flush();
            Directory.Delete(CloudFolder, recursive: true);
        }
        var blob = File.ReadAllBytes($"{SaveRoot}1/blob.sav");

        // Listed ahead of the automatic save: what one push brought, and a card of an older one, which does not count.
        Push(7, blob, hoursAhead - 2);
        for (var branch = 0; branch < pushedTogether; branch++)
            Push(branch, blob, hoursAhead);
        // Reverses the order by name: branch 7 becomes -2 and branch 0 becomes -9, so the old card
        // is listed first. The title inside the snapshot does not change.
        foreach (var file in Directory.GetFiles(CloudFolder))
            File.Move(file, $"{CloudFolder}/-{9 - int.Parse(Path.GetFileNameWithoutExtension(file))}.snapshot");
        var (here, there) = (Contents(), Contents(folder: CloudFolder));

        Sync();

        // The local side is compared first, so a sync that changed both sides would count as a
        // pull.
        Assert.Equal(expected, here != Contents() ? "pull" : there != Contents(folder: CloudFolder) ? "push" : "nothing");
    }

    [Fact]
    public void A_damaged_branch_is_not_pushed_over_a_whole_one()
    {
        PlayBothLocations();
        Saves.DeleteBranch(2);
        Sync();
        // The clock moves on and a save follows, so the local game is newer than the cloud's and
        // would be pushed if it were whole.
        Pass(1);
        Saves.Save();
        var pushed = Contents(folder: CloudFolder);
        File.WriteAllBytes($"{SaveRoot}0/blob.sav", [0]);
        File.WriteAllBytes($"{SaveRoot}0/{Forest}/Multi.sav", [0]);

        Sync();

        Assert.NotEmpty(TakeErrors());
        Assert.Equal(pushed, Contents(folder: CloudFolder));
    }

    [Fact]
    public void One_bridge_settles_conflicts_for_the_newer_snapshot_and_is_answered_between_frames()
    {
        Enter(Forest);
        var bridge = Connect();
        Assert.Same(bridge, ZivaroZazaZizod.Summon());
        // All three files carry the title "0". The one modified at 5 loses to the two at 9, and of
        // those the laptop's is kept; the files of the losers are deleted.
        foreach (var (file, modified) in new[] { ("0", 5), ("0 (from the laptop)", 9), ("0 (from the shed)", 9) })
            File.WriteAllBytes($"{CloudFolder}/{file}.snapshot", new Snapshot("0", file, modified, 0, []).Encode());

        bridge.LoadSavedGames();
        bridge.reportAchievement(2);
        // The answer waits for the next frame: nothing has arrived right after the call, and one
        // Step delivers it.
        Assert.Empty(GameServices.Instance.Snapshots);
        Stage.Step();

        Assert.Equal("0 (from the laptop)", Assert.Single(GameServices.Instance.Snapshots).Description);
        Assert.Equal(["0 (from the laptop).snapshot", "achievement_astral_ninja.unlocked"],
            Directory.GetFiles(CloudFolder).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_cloud_nothing_waits(bool withBridge)
    {
        CutOffTheCloud();
        Enter(Forest);
        if (withBridge)
            ZivaroZazaZizod.Summon();
        var done = false;

        Saves.SyncWithGoogleSaves(() => done = true);

        // No frame is stepped in between, so the callback must have run inside the call itself.
        Assert.True(done);
    }

    /// <summary>
    /// Writes a snapshot titled with the branch number. The stamp lies one second past the given
    /// hour, so even zero hours ahead is later than a save made at this moment.
    /// </summary>
    private void Push(int branch, byte[] blob, int hoursAhead = 0)
    {
        SaveManager.Flush();
        var stamp = ZivaroZazaZizod.Describe(Clock.Now.AddHours(hoursAhead).AddSeconds(1));
        new CloudFolder(CloudFolder).Write(new Snapshot($"{branch}", stamp, 0, 0, blob));
    }
}
