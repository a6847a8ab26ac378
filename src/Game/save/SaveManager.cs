using System.Collections;
using System.Diagnostics;
using static Game.SaveLayout;

namespace Game;

/// <summary>The scene's way to the saves. Whatever fails here is logged and changes nothing; no caller is stopped by it.</summary>
public sealed partial class SaveManager : Component
{
    private const float DebugSaveDelay = 0.1f;

    public Hashtable GlobalSaves = [];

    private static bool _warm;

    // After a failed load the scene is not the player's game, and must not be saved over it.
    private bool _abandoned;

    /// <summary>A branch was saved, with the time that this held up the frame.</summary>
    public static event Action<int, TimeSpan>? Saved;

    public static SaveManager Instance { get; private set; } = null!;

    public bool Ready { get; private set; }

    /// <summary>Follow every save with a numbered one for the developers' browser.</summary>
    public bool DebugSaves { get => field || DeveloperTools.WantsDebugSaves; private set; }

    private static SaveStore Store => SaveStore.Current;

    /// <summary>Waits for what saving left to another thread: flushing files and writing pictures.</summary>
    public static void Flush() => Storage.FinishChores();

    public Wait WaitForLoad() => Wait.Until(() => Ready);

    public void Save(int branch = BRANCH_AUTO, bool makeCapture = true)
    {
        var began = Stopwatch.GetTimestamp();
        var folder = BranchFolder(branch);
        Log.Info($"SAVE= Save to branch::{branch}");
        var saved = Keep($"save to branch {branch}", draft =>
        {
            if (Depo.ClearCardsOnSave != 0)
                draft.ClearCardsOnSave(Depo.ClearCardsOnSave);
            var graphs = Capture(draft, folder);
            draft.CreateOrUpdateBlob(folder, graphs);
            draft.WriteGraphs(folder, graphs);
        });
        if (!saved)
            return;

        Depo.ClearCardsOnSave = 0;
        if (makeCapture)
            SavePictures.Take(Store, folder);
        if (DebugSaves)
            Delay.Instance.InvokeWithDelay(DebugSave, DebugSaveDelay);
        Saved?.Invoke(branch, Stopwatch.GetElapsedTime(began));
    }

    /// <summary>Goes through a save and throws it away. The first of a run is slow, and is best had under a location's cover.</summary>
    public static void WarmUp()
    {
        if (_warm)
            return;
        _warm = true;
        Log.Info("SAVE= Dry run");
        Storage.Try("prepare for saving", () =>
        {
            var (draft, graphs) = (new SaveDraft(Store), SceneCapture.Take(null));
            draft.WriteGraphs(BranchFolder(BRANCH_AUTO), graphs);
            BinarySaver.BytesToObject(BinarySaver.ObjectToBytes(graphs));
            new Journal(Journal.Empty.Changes.SetItems(draft.Made), Clock.Now).Encode();
        });
    }

    public void SaveGlobal() => Keep("save the global table", draft => draft.WriteGlobal(NoteLevel()));

    public void DebugSave()
    {
        var last = GlobalSaves[LastDebugSaveKey] as int? ?? -1;
        var folder = DebugFolder(last + 101);
        GlobalSaves[LastDebugSaveKey] = last + 1;
        if (Keep("make a debug save", draft => draft.WriteGraphs(folder, Capture(draft, folder))))
            SavePictures.Take(Store, folder);
    }

    public void LoadGlobal()
    {
        Log.Info("SAVE= Load global");
        if (HasSave)
            GlobalSaves = Store.TryGraph<Hashtable>("", Global) ?? [];
    }

    /// <summary>False when the branch is unreadable: nothing is restored, and the main menu is on its way.</summary>
    public bool Load(int branch)
    {
        Log.Info("SAVE= Load START");
        return Restore(BranchFolder(branch));
    }

    /// <inheritdoc cref="Load"/>
    public bool DebugLoad(int id)
    {
        Depo.LoadCard = false;
        return Restore(DebugFolder(id));
    }

    public void TestSaveScreen() => Log.Info($"SAVE= clear cards on save::{Depo.ClearCardsOnSave}");

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Run(BecomeReady());

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null!;
    }

    private Steps BecomeReady()
    {
        yield return Wait.EndOfFrame;
        Ready = true;
    }

    // Play must not wait for the disk: what a save reports is that the game was captured, and the disk follows on another thread.
    private bool Keep(string what, Action<SaveDraft> edit) => !_abandoned && Store.Change(what, edit, later: true);

    private Hashtable NoteLevel()
    {
        Log.Info($"SAVE= Save Has Save::{GlobalSaves}");
        GlobalSaves[HasSaveKey + Scenes.Current] = true;
        GlobalSaves[LevelKey] = Scenes.Current;
        return GlobalSaves;
    }

    private Hashtable Capture(SaveDraft draft, string folder)
    {
        draft.WriteGlobal(NoteLevel());
        Log.Info($"SAVE= Save world::{Store.Root}{folder}");
        var graphs = SceneCapture.Take(draft.TryGraph<WorldData>(folder, World));
        graphs[Global] = GlobalSaves;
        return graphs;
    }

    private bool Restore(string folder)
    {
        Depo.ClearCardsOnSave = 0;
        LoadGlobal();
        _abandoned = !Storage.Try($"load {folder}",
            () => new SceneRestore(Store.Scene(folder, Scenes.Current), Store.Root + folder).Apply());
        if (_abandoned)
            Scenes.Load(nameof(Globals.Locations.MainMenu));
        return !_abandoned;
    }
}
