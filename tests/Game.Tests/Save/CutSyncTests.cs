namespace Game.Tests;

/// <summary>Two computers in step, and a sync between them that is cut off somewhere on its way.</summary>
public sealed class CutSyncTests : SaveTest
{
    private static readonly Dictionary<string, Cut> Cuts = new()
    {
        ["the pull's wait runs out"] = new(Takes: false, Heals: true, test => test.AtTheMenu(
            () => ZivaroZazaZizod.Instance?.GoogleSavesState == ZivaroZazaZizod.GoogleSavesStates.hassaves, () => Bridge.Owner.Destroy())),
        ["the game quits during the pull"] = new(Takes: false, Heals: true, test =>
        {
            test.Launch("MainMenu");
            test.Until(() => ZivaroZazaZizod.Instance?.LoadActionsCount > 0);
            test.Launch(Glade);
        }),
        ["the folder vanishes once the computer is connected"] = new(Takes: false, Heals: true, test => test.AtTheMenu(
            () => GameServices.Instance.State == GameServices.States.Connected, () =>
            {
                Directory.Move(test.CloudFolder, test.CloudFolder + "-away");
                test.Until(() => Bridge.GoogleSavesState == ZivaroZazaZizod.GoogleSavesStates.error);
                Directory.Move(test.CloudFolder + "-away", test.CloudFolder);
            })),
        ["a damaged snapshot"] = new(Takes: false, Heals: false, test =>
        {
            File.WriteAllBytes($"{test.CloudFolder}/2.snapshot", File.ReadAllBytes($"{test.CloudFolder}/2.snapshot")[..40]);
            test.OpenMenu();
        }),
        ["a push of which only the automatic save has arrived"] = new(Takes: true, Heals: true, test =>
        {
            test.BringBack(older => Path.GetFileName(older) != "0.snapshot");
            test.OpenMenu();
        }),
        ["a push of which all but the automatic save has arrived"] = new(Takes: false, Heals: false, test =>
        {
            test.BringBack(older => Path.GetFileName(older) == "0.snapshot");
            test.OpenMenu();
        }),
    };

    private string _earlierCloud = "";

    public static TheoryData<string> Names => [.. Cuts.Keys];

    private static ZivaroZazaZizod Bridge => ZivaroZazaZizod.Instance!;

    [Theory, MemberData(nameof(Names))]
    public void Both_computers_are_left_with_a_game_that_loads(string name)
    {
        var before = PlayALongGame();
        ContinueOn("other", Glade, 9, before);
        _earlierCloud = CopyOf(CloudFolder);
        ContinueOn("home", Glade, 9, before);
        var after = GoOn(Cape, spikes: 12);
        var cut = Cuts[name];

        OnDevice("other");
        cut.Happen(this);

        Assert.Equal(cut.Takes ? after : before, Contents());
        TakeErrors();
        ContinueOn("other", cut.Heals ? Cape : Glade, cut.Heals ? 12 : 9, cut.Heals ? after : before);
        ContinueOn("home", Cape, 12, after);
        TakeErrors();
    }

    private void AtTheMenu(Func<bool> when, Action cut)
    {
        Launch("MainMenu");
        Until(when);
        cut();
        AwaitMenu();
    }

    /// <summary>Puts some of the snapshots back as they were before the last push, as if the rest were still on their way.</summary>
    private void BringBack(Func<string, bool> which)
    {
        foreach (var older in Directory.GetFiles(_earlierCloud, "*.snapshot").Where(which))
            File.Copy(older, Path.Combine(CloudFolder, Path.GetFileName(older)), overwrite: true);
    }

    /// <param name="Takes">Whether the computer has the other's game right after the cut.</param>
    /// <param name="Heals">Whether it has the game at its next start, since the cloud was left whole.</param>
    private sealed record Cut(bool Takes, bool Heals, Action<CutSyncTests> Happen);
}
