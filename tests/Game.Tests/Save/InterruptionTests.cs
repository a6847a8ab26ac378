/*
 * Proves that operations on the saves happen wholly or not at all. Each one runs once undisturbed
 * to learn the game before and after, then repeatedly on a FailingDisk that lasts one change
 * longer each time, until it outlasts the operation. Interrupt does one such run from the original
 * files and compares what the running game sees with what a new store finds on disk.
 */
namespace Game.Tests;

public sealed class InterruptionTests : SaveTest
{
    private static readonly Dictionary<string, Action<InterruptionTests>> Operations = new()
    {
        ["save"] = _ => SaveWithPicture(afterCard: 0),
        ["save after loading a card"] = _ => SaveWithPicture(afterCard: 1),
        ["make a card"] = _ => Saves.CopyAutoSaveToCard(3),
        ["go back to a card"] = _ => Saves.SaveCardToAuto(1),
        ["delete a level"] = _ => Saves.DeleteLevel(0, Forest),
        ["delete everything"] = _ => Saves.ClearSaves(),
        ["pull"] = test => test.Sync(),
    };

    public static TheoryData<string> Names => [.. Operations.Keys];

    [Theory, MemberData(nameof(Names))]
    public void Trouble_at_any_file_operation_leaves_the_old_game_or_the_new(string name)
    {
        PlayBothLocations();
        if (name == "pull")
            LetAnotherDevicePushLater();
        // Nine instead of the saved seven spikes, so that a save has something new to write.
        Hero.SpikesCount = 9;
        var (before, original) = (Contents(), CopyOf(SaveRoot));
        Operations[name](this);
        var after = Contents();
        // If the operation changed nothing, the check for a mixed game would have nothing to tell
        // apart.
        Assert.NotEqual(before, after);

        foreach (var trouble in Enum.GetValues<FailingDisk.Trouble>())
        {
            var outcomes = new HashSet<string>();
            // Interrupt runs in the condition, so the body judges outcomes already collected. The
            // run that returns false skips the body, but the equality below covers it.
            for (var point = 0; Interrupt(Operations[name], original, new FailingDisk(trouble, point), outcomes); point++)
                Assert.True(outcomes.IsSubsetOf([before, after]), $"{trouble} at operation {point} left a mixed game.");
            // Both games must have turned up: the old one from early trouble, the new one from
            // late trouble or none.
            Assert.Equal(new HashSet<string> { before, after }, outcomes);
        }
        TakeErrors();
    }

    private static void SaveWithPicture(int afterCard)
    {
        Depo.ClearCardsOnSave = afterCard;
        Saves.Save();
        // The picture is delivered only after the save has been written, so trouble can also
        // strike between the two.
        SaveManager.Flush();
        Screen.Deliver(Pixels.Plain(4, 3, Color.White));
    }

    /// <summary>False once the disk has outlasted the operation.</summary>
    private bool Interrupt(Action<InterruptionTests> operation, string original, FailingDisk disk, HashSet<string> outcomes)
    {
        Mirror(original, SaveRoot);
        SaveStore.Current = new SaveStore(DataFolder, disk);
        operation(this);
        SaveManager.Flush();
        var whilePlayingOn = Contents(SaveStore.Current);

        disk.SwitchOff();
        // Plays the next start: a new store over the same folder, whose disk has too many good
        // operations to go wrong.
        SaveStore.Current = new SaveStore(DataFolder, new FailingDisk(default, int.MaxValue));
        Assert.Equal(whilePlayingOn, Contents());
        Assert.Empty(Directory.Exists(SaveRoot) ? Directory.GetFiles(SaveRoot, "*.staged") : []);
        outcomes.Add(whilePlayingOn);
        return disk.WentWrong;
    }

    /// <summary>
    /// Leaves the cloud with a later game from the other device and ends on the home device, ready
    /// to pull. Both games then consist of branches 0 and 1.
    /// </summary>
    private void LetAnotherDevicePushLater()
    {
        // No longer than the other game, which is newer: a game that was never in step with the cloud gives way only to one as long.
        Saves.DeleteBranch(2);
        OnDevice("other");
        Enter(Forest);
        Hero.SpikesCount = 5;
        Saves.Save();
        Saves.MakeCard(1);
        Travel(Palace);
        Saves.Save();
        Sync();
        OnDevice("home");
        Enter(Palace);
    }
}
