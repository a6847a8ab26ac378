/*
 * Gives save tests a running game and the steps to play it. Launch starts a scene and collects its
 * errors, Pass and Until advance it frame by frame, and the longer helpers, from Enter to
 * PlayALongGame, are built from these. A device is just a data folder inside a scratch directory,
 * where the cloud is a folder too, so switching devices means OnDevice followed by a launch.
 * Dispose stops the game, removes the scratch directory and fails on unclaimed errors.
 */
using System.Collections;
using System.Security.Cryptography;
using Rehearsal;
using static Game.InventoryController.InventoryItem;

namespace Game.Tests;

/// <summary>The game, with four fixture locations, on devices that share a cloud. An error left unclaimed fails the test.</summary>
public abstract class SaveTest : IDisposable
{
    protected const string Forest = "location7", Palace = "location7_2", Cape = "location4", Glade = "location6";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("ziv-saves-");
    private readonly Playthrough _game = new(new Options(), fixtures: true);

    /// <summary>
    /// Both settings are in place before a test can launch anything, so the first launch already
    /// finds its device and the cloud.
    /// </summary>
    protected SaveTest()
    {
        ReachTheCloud();
        OnDevice("home");
    }

    protected static SaveManager Saves => SaveManager.Instance;

    protected static Ziv Hero => Ziv.Instance;

    protected static MainMenuController Menu => Scenes.Find<MainMenuController>()!;

    protected List<LogEntry> Errors { get; } = [];

    protected string DataFolder => _game.DataFolder;

    /// <summary>
    /// Ends in a slash, so callers append a file name directly; DataFolder and CloudFolder do not.
    /// </summary>
    protected string SaveRoot => $"{DataFolder}/Saves/";

    protected string CloudFolder => $"{_scratch.FullName}/cloud";

    /// <summary>
    /// The game stops before its folders are deleted, and the errors are judged only after that, so
    /// a failing test still cleans up its files.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _scratch.Delete(recursive: true);
        Assert.Empty(TakeErrors());
        GC.SuppressFinalize(this);
    }

    protected static T Find<T>(string name) where T : class => Scenes.Objects.First(it => it.Name == name).Need<T>();

    protected static bool Offers(Func<MainMenuStart, SceneObject> button) => button(Scenes.Find<MainMenuStart>()!).Active;

    /// <summary>A graph in words, the same for equal graphs.</summary>
    protected static string Spell(object? graph) => graph switch
    {
        null or string or Enum or bool or int or float => $"{graph?.GetType().Name}:{graph}",
        Hashtable table =>
            $"{{{string.Join(", ", table.Cast<DictionaryEntry>().Select(it => $"{Spell(it.Key)}={Spell(it.Value)}").Order())}}}",
        Array items => $"{items.GetType().Name}[{string.Join(", ", items.Cast<object>().Select(Spell))}]",
        _ => graph.GetType().Name
            + $"({string.Join(", ", graph.GetType().GetFields().Select(it => $"{it.Name}={Spell(it.GetValue(graph))}"))})",
    };

    /// <summary>
    /// Makes the target hold the same files as the source. The old target is deleted first, so
    /// files that the source lacks do not survive. Only files are copied: empty folders are
    /// dropped, and an empty source leaves no target at all.
    /// </summary>
    protected static void Mirror(string source, string target)
    {
        SaveManager.Flush();
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        foreach (var file in new Disk().FilesUnder(source))
        {
            var copy = new FileInfo(Path.Combine(target, Path.GetRelativePath(source, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>The saved game as the running game sees it.</summary>
    private protected static string Contents(SaveTree tree) => Listing(tree.Files(""), path => tree.Read(path)!);

    /// <summary>The saved games and snapshots in a folder, by default the save root.</summary>
    protected string Contents(string? folder = null)
    {
        // Waiting writes have to reach the disk first, since this reads the files and not the
        // game's own view of them.
        SaveManager.Flush();
        folder ??= SaveRoot;
        var paths = new Disk().FilesUnder(folder).Select(file => Path.GetRelativePath(folder, file));
        return Listing(paths, path => File.ReadAllBytes($"{folder}/{path}"));
    }

    protected string CopyOf(string folder)
    {
        // A random name lets a test keep several copies side by side in the scratch directory.
        var copy = $"{_scratch.FullName}/{Path.GetRandomFileName()}";
        Mirror(folder, copy);
        return copy;
    }

    /// <summary>
    /// Hands over the errors so far and forgets them, which claims them for the check in Dispose. A
    /// logged exception fails the test even where errors are expected.
    /// </summary>
    protected string[] TakeErrors()
    {
        string[] texts = [.. Errors.Select(error => error.Text)];
        Assert.Empty(Errors.Where(error => error.Kind == LogKind.Exception).Select(error => $"{error}"));
        Errors.Clear();
        return texts;
    }

    /// <summary>From the next launch on.</summary>
    protected void OnDevice(string name) => _game.DataFolder = $"{_scratch.FullName}/{name}";

    /// <summary>
    /// Takes away all settings, the cloud folder among them, until ReachTheCloud names it again.
    /// </summary>
    protected void CutOffTheCloud() => _game.Options.Settings.Clear();

    /// <summary>
    /// Creating a directory that exists leaves its content alone, so this can reconnect to a cloud
    /// already in use.
    /// </summary>
    protected void ReachTheCloud() =>
        _game.Options.Settings[GameServices.FolderSetting] = Directory.CreateDirectory(CloudFolder).FullName;

    protected void Launch(string scene)
    {
        _game.Launch(scene);
        // Attached anew at each launch. Tests that launch twice and then expect a single error
        // rely on the handler of the earlier launch being gone.
        Log.Faulted += Errors.Add;
    }

    protected void Pass(float seconds)
    {
        for (var frames = Clock.FramesIn(seconds); frames > 0; frames--)
            _game.Frame();
    }

    /// <summary>
    /// Tests the condition before each frame, so one that already holds costs no frame. It gives up
    /// after a minute of game time, counted in frames and not by the wall clock.
    /// </summary>
    protected void Until(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 60 * Clock.FrameRate, $"Stuck in {Scenes.Current} with the errors [{string.Join(", ", Errors)}].");
            _game.Frame();
        }
    }

    protected void AwaitLocation(string location) => Until(() => Scenes.Current == location && Globals.Instance.AllLoaded);

    /// <summary>
    /// The scene is checked first, because Offers needs a MainMenuStart and would fail in any other
    /// scene.
    /// </summary>
    protected void AwaitMenu() => Until(() => Scenes.Current == "MainMenu" && Offers(menu => menu.ButtonExit));

    protected void Enter(string location)
    {
        Launch(location);
        AwaitLocation(location);
    }

    /// <summary>
    /// Changes location within the running game, so the world goes along, whereas Enter launches
    /// the game anew and has only what was saved.
    /// </summary>
    protected void Travel(string location)
    {
        Globals.Instance.LoadScene(location);
        AwaitLocation(location);
    }

    protected MainMenuController OpenMenu()
    {
        Launch("MainMenu");
        AwaitMenu();
        return Menu;
    }

    /// <summary>
    /// The bridge has to be summoned before the wait, and the wait fails if no cloud can be
    /// reached.
    /// </summary>
    protected ZivaroZazaZizod Connect()
    {
        var bridge = ZivaroZazaZizod.Summon();
        Until(() => GameServices.Instance.State == GameServices.States.Connected);
        return bridge;
    }

    /// <summary>
    /// Connects, starts a sync and runs frames until its callback has come, then a few more for
    /// whatever follows it.
    /// </summary>
    protected void Sync()
    {
        var done = false;
        Connect();
        Saves.SyncWithGoogleSaves(() => done = true);
        Until(() => done);
        Pass(0.1f);
    }

    /// <summary>Leaves two levels and two cards, and the hero in the second level with seven spikes; he had four in the first.</summary>
    protected void PlayBothLocations()
    {
        Enter(Forest);
        ChangeEverything();
        Saves.Save();
        // Card 1 is made while the forest is the latest save, so it keeps four spikes and only
        // that level. Card 2 is made in the palace with seven.
        Saves.MakeCard(1);
        Travel(Palace);
        Hero.SpikesCount = 7;
        Saves.Save();
        Saves.MakeCard(2);
        Pass(2);
        // Tests go on to read and damage the files directly, so nothing may still be waiting to be
        // written.
        SaveManager.Flush();
    }

    /// <summary>A game begun on this device, up to its first save, with the bridge to the cloud as the menu would leave it.</summary>
    protected void BeginAt(string location, int spikes, int card = 0)
    {
        Enter(location);
        ZivaroZazaZizod.Summon();
        // Waits only for the attempt to end, so a game can also begin while the cloud is cut off.
        Until(() => GameServices.Instance.State != GameServices.States.Connecting);
        Keep(spikes, card);
    }

    /// <summary>Goes on to a place, saves there, and leaves it, which brings the save to the cloud. Returns the saved game.</summary>
    protected string GoOn(string location, int spikes, int card = 0)
    {
        Travel(location);
        Keep(spikes, card);
        // Any other location would do; the palace is chosen only when the game was saved in the
        // forest, since the hero has to leave.
        Travel(location == Forest ? Palace : Forest);
        return Contents();
    }

    /// <summary>Opens the menu on a device, finds there the game that was left, and continues it.</summary>
    protected void ContinueOn(string device, string location, int spikes, string game)
    {
        OnDevice(device);
        OpenMenu();
        // Compared before Continue is pressed, so whatever the cloud had to bring must have
        // arrived by the time the menu is ready.
        Assert.Equal(game, Contents());
        Menu.PressContinue();
        AwaitLocation(location);
        Assert.Equal(spikes, Hero.SpikesCount);
    }

    /// <summary>Leaves four locations and four branches, more than there are cards, and the hero in the glade with nine spikes.</summary>
    protected string PlayALongGame()
    {
        // Branch 0 is saved at every stop, while cards 1, 2 and 3 are made in the forest, the cape
        // and the glade.
        BeginAt(Forest, spikes: 4, card: 1);
        GoOn(Palace, spikes: 7);
        GoOn(Cape, spikes: 8, card: 2);
        return GoOn(Glade, spikes: 9, card: 3);
    }

    /// <summary>Moves something of every record away from where the fixture starts it.</summary>
    protected void ChangeEverything()
    {
        // The changed values differ from the fixture's, so restoring must bring them back and
        // cannot pass by leaving a fresh scene as it is.
        var (inventory, sound, camera) = (InventoryController.Instance, SoundManager.Instance, FollowingCamera.Instance);
        inventory.Add(ItemTypes.Fish, playAnim: false);
        inventory.Add(ItemTypes.Drum, playAnim: false);
        (inventory.Enabled, inventory.Amulet2.Owner.Active, inventory.Amulet2.Color) = (true, true, new Color(.2f, .4f, .6f, .8f));
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_KING);
        WorldEvents.Instance.AddEvent(WorldEventsList.DROP_FISH, null, false, 3, "pond");
        SceneEventsManager.Instance.SetState("opened", true);
        Hero.PlaceZiv(3, Hero.Owner.LocalPosition.Y, Directions.LEFT);
        (Hero.SpikesCount, Hero.isAnimIdleDisabled) = (4, true);
        (camera.Zoom, camera.ForceZoom, camera.DragDropEnabled) = (1.25f, 1.25f, false);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        AstralController.Instance!.SetSettings(2, 1.5f, .05f, false, true, false);
        HelpManager.Instance.HelpItems[0].AlreadyShown = true;
        HelpManager.Instance.HelpEnabled = BottomRightIndicatorController.Instance.HelpEnabled = false;
        sound.SfxVolume = .5f;
        sound.PlayMusic("1_loc");
        sound.AddChannel("drips", SoundManager.MixerGroups.Loop);
        sound.SetChannelVolume("drips", .8f);
        sound.SetChannelPan("drips", -.5f);
        sound.PlaySoundLoop("drips", "ui_click");

        var crate = Find<Sprite>("Crate");
        (crate.Owner.LocalPosition, crate.Owner.LocalScale, crate.Owner.Angle) = (new(1, 2, 3), new(2, .5f, 1), 200);
        (crate.Color, crate.FlipX, Find<Collider>("Crate").Running) = (new Color(1, .5f, .25f, .75f), true, false);
        Find<ClipAnimator>("Hidden").Owner.Active = false;
        Find<ClickArea>("Knob").Running = false;
        Find<ClickBubble>("Talk").Enabled = false;
        var troupe = Find<MultiObjectAnimation>("Troupe");
        troupe.Play("Once");
        troupe.PlayAdditional("Halo");
        troupe.ActivateSprite("Fish", true);
        troupe.GetObject("Prop")!.LocalPosition = new(-1, 1, 0);
        Find<MultiObjectAnimation>("Companion").ActivateSprite("Drum", true);
        // Lets the clip run for a moment before it is stopped.
        Pass(0.3f);
        Find<ClipAnimator>("Stopped").Stop();
        Pass(6);
    }

    /// <summary>
    /// Checks that the blob of a branch and its separate files tell the same. The levels must be
    /// given in sorted order, since only those found in the blob are sorted here.
    /// </summary>
    protected void AssertBlobMatchesFiles(int branch, params string[] levels)
    {
        SaveManager.Flush();
        var folder = $"{SaveRoot}{branch}/";
        var blob = SaveLayout.CheckedBlob(BinarySaver.Load<Hashtable>($"{folder}blob.sav")!);
        var files = new Disk().FilesUnder(folder).Where(file => file.EndsWith(".sav") && !file.EndsWith("blob.sav"));
        // The global table is kept in the save root and not in the branch folder, so it has no
        // file to be compared with.
        blob.Remove("Global");
        Assert.Equal(levels, SaveLayout.LevelsIn(blob).Order());
        // Turns a path into the blob's key: location7/Bubbles.sav becomes location7:Bubbles,
        // without the folder in front and the four characters of the extension.
        var graphs = files.ToDictionary(file => file[folder.Length..^4].Replace('/', ':'), BinarySaver.Load<object>);
        Assert.Equal(Spell(blob), Spell(new Hashtable(graphs)));
    }

    /// <summary>
    /// Saves with the given spikes and copies that save to a card. Card 0 means none, as branch 0
    /// is the automatic save itself.
    /// </summary>
    private static void Keep(int spikes, int card)
    {
        Hero.SpikesCount = spikes;
        Saves.Save();
        if (card > 0)
            Saves.MakeCard(card);
    }

    /// <summary>
    /// One line per file, with its path and a hash of its bytes, sorted so that the order of
    /// listing does not matter. Journals, staged files and others with different extensions are
    /// left out, so they do not make two games differ.
    /// </summary>
    private static string Listing(IEnumerable<string> paths, Func<string, byte[]> read) => string.Join('\n',
        paths.Where(path => Path.GetExtension(path) is ".sav" or ".snapshot").Order()
            .Select(path => $"{path} {Convert.ToHexString(MD5.HashData(read(path)))}"));
}
