using System.Diagnostics;
using Desktop;

namespace Rehearsal;

/// <summary>The game under rehearsal: its data folder, its frames and its window, through any number of launches.</summary>
public sealed class Playthrough : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("ziv-");
    private readonly AssetCatalog _catalog;
    private readonly GameWindow? _window;
    private readonly CoverWatch _cover = new();
    private int _launches;
    private bool _switched;
    private bool _saved;
    private int? _card;
    private bool _makingEarlierCards;
    private string? _reading;
    private (string Scene, double Milliseconds)? _read;

    public Playthrough(Options options, bool fixtures)
    {
        Options = options;
        DataFolder = options.Data ?? NewFolder();
        _catalog = AssetCatalog.Find(fixtures ? "fixtures" : "game") ?? throw new RehearsalFailure("Nothing is baked yet; build first.");
        // The player's own first steps are compiled too, or their first frames would be charged to the scene.
        if (options.Timing)
            WarmUp.Begin(typeof(Playthrough).Assembly).Wait();
        _window = options.Window || options.Stills != null ? GameWindow.Open(options.Size.Width, options.Size.Height) : null;
        TypeBook.Add(typeof(Playthrough).Assembly);
        Scenes.Entered += NoteSwitch;
        Scenes.Leaving += NoteLeaving;
        Assets.Loaded += NoteRead;
    }

    /// <summary>The automatic save was written during the frame that has just ended.</summary>
    public event Action? Saved;

    /// <summary>The route made this chapter card during the frame that has just ended, after any automatic save of that frame.</summary>
    public event Action<int>? CardMade;

    /// <summary>A launch has begun; the game's clock starts again from frame 0.</summary>
    public event Action? Launched;

    public Options Options { get; }

    public string DataFolder { get; set; }

    public ErrorWatch Errors { get; } = new();

    /// <summary>Made from the first automatic save, which stands in for each, before anyone hears of that save.</summary>
    public int[] EarlierCards { get; set; } = [];

    /// <summary>Over all launches.</summary>
    public int Frames { get; private set; }

    internal Timing Timing { get; } = new();

    public void Launch(string scene)
    {
        NoteLeaving();
        Timing.Begin();
        Close();
        Statics.Forget();
        ZivGame.Launch(new RehearsalHost(Frames * Clock.Delta, Options.Verbose)
        {
            DataFolder = DataFolder,
            Catalog = _catalog,
            Seed = Options.Seed * 1000 + _launches++,
            Settings = Options.Settings,
        }, scene);
        Screen.FitInto(Options.Size.Width, Options.Size.Height);
        Log.Faulted += Errors.Note;
        SaveManager.Saved += NoteSave;
        Launched?.Invoke();
    }

    public void Frame()
    {
        var start = Stopwatch.GetTimestamp();
        Stage.Step();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var drawn = _window != null && (Options.Window || Screen.WantsCapture);
        if (drawn)
            _window!.Present();
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Frames++;

        if (Options.Timing)
            Time(logic, drawn && Options.Window ? frame : null);
        if (_saved)
        {
            MakeEarlierCards();
            Saved?.Invoke();
        }
        if (_card is { } card)
            CardMade?.Invoke(card);
        (_switched, _saved, _card, _reading) = (false, false, null, null);
    }

    public void SaveStill(string path) => _window!.SaveStill(path);

    /// <summary>A copy of the data folder as it is now.</summary>
    public string Snapshot()
    {
        SaveManager.Flush();
        var copy = NewFolder();
        foreach (var file in Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    public void Dispose()
    {
        Scenes.Entered -= NoteSwitch;
        Scenes.Leaving -= NoteLeaving;
        Assets.Loaded -= NoteRead;
        Close();
        Statics.Forget();
        _window?.Dispose();
        _scratch.Delete(recursive: true);
    }

    // Closing hands a picture to a save that still waits for one, and that makes one more chore.
    private static void Close()
    {
        SaveManager.Flush();
        Stage.Close();
        SaveManager.Flush();
    }

    private void MakeEarlierCards()
    {
        _makingEarlierCards = true;
        foreach (var card in EarlierCards)
            SaveManager.Instance.MakeCard(card);
        (EarlierCards, _makingEarlierCards) = ([], false);
    }

    private void Time(double logic, double? frame)
    {
        if (_reading != null)
            _read = (_reading, logic);
        if (_switched)
            Timing.NoteBuild(Scenes.Current, logic + (_read is { } read && read.Scene == Scenes.Current ? read.Milliseconds : 0));
        Timing.NoteFrame(Scenes.Current, logic, frame, _cover.IsUp(Frames), building: _switched || _reading != null);
        if (frame != null && Frames % Timing.FillEvery == 0)
        {
            var start = Stopwatch.GetTimestamp();
            _window!.PresentFillTest();
            Timing.NoteFill(Scenes.Current, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private void NoteSwitch() => _switched = true;

    private void NoteLeaving()
    {
        if (Options.Timing)
            Timing.NoteLeaving(Scenes.Current);
    }

    // The scene that is asked for is read at once, and built when it is due.
    private void NoteRead(object asset)
    {
        if (asset is Scene scene)
            _reading = scene.Name;
    }

    private void NoteSave(int branch, TimeSpan time)
    {
        _saved |= branch == 0;
        if (branch != 0 && !_makingEarlierCards)
            _card = branch;
        Timing.NoteSave(time.TotalMilliseconds);
    }

    private string NewFolder() => _scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;
}
