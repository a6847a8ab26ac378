/*
 * Passes the game's cloud requests to GameServices and turns the answers into state that other
 * code can poll. A pull starts with LoadSavedGames, whose answer moves GoogleSavesState on from
 * loading; answers to snapshot loads then collect in Loads and LoadActionsCount. A push goes from
 * GoogleSave through a screen capture to CreateSnapshot and ends in the caller's callback.
 * OnCreate subscribes to the client's events and OnDestroy must undo each subscription, since the
 * client is held statically and outlives this component.
 */
using System.Globalization;

namespace Game;

/// <summary>The game's bridge to the game-services client. There is one, and it lives from the main menu on.</summary>
public sealed class ZivaroZazaZizod : Component
{
    /// <summary>
    /// Whole seconds are the finest step, so two times within one second give the same text. The
    /// hour has no leading zero: seven minutes past nine in the morning reads 9:07:00.
    /// </summary>
    public const string TimeStampFormat = "MM/dd/yyyy H:mm:ss";

    /// <summary>In the order of the achievement types.</summary>
    public readonly string[] GooglePlayAchivements =
    [
        "achievement_astral_explorer", "achievement_strange_things_smoker", "achievement_astral_ninja", "achievement_ghost_collector",
        "achievement_merciful_invader", "achievement_holy_guru", "achievement_evil_guru",
    ];

    /// <summary>
    /// Null until OnCreate has run; the methods that use the client rely on that.
    /// </summary>
    private GameServices _client = null!;

    /// <summary>
    /// LoadSavedGames sets loading, and the answer replaces it with empty, hassaves or error.
    /// </summary>
    public enum GoogleSavesStates
    {
        none,
        loading,
        empty,
        hassaves,
        error,
    }

    public enum GoogleAchievementsStates
    {
        none,
        loading,
        loaded,
        error,
    }

    public static ZivaroZazaZizod? Instance { get; private set; }

    public GoogleSavesStates GoogleSavesState { get; set; }

    public GoogleAchievementsStates GoogleAchievementsState { get; set; }

    /// <summary>Answers to snapshot loads, good or bad, since this was last set.</summary>
    public int LoadActionsCount { get; set; }

    /// <summary>
    /// Holds successful loads alone, so its count falls behind LoadActionsCount when a load fails.
    /// Nothing in this class empties it.
    /// </summary>
    public List<Snapshot> Loads { get; } = [];

    public static ZivaroZazaZizod Summon() =>
        Instance ?? Assets.Need<Template>("Prefabs/Misc/ZivaroZazaZizod").Spawn().Need<ZivaroZazaZizod>();

    /// <summary>
    /// The invariant culture keeps the slashes and colons of the format from changing with the
    /// player's locale.
    /// </summary>
    public static string Describe(DateTime time) => time.ToString(TimeStampFormat, CultureInfo.InvariantCulture);

    public void Connect() => _client.Connect();

    public void Disconnect() => _client.Disconnect();

    /// <summary>
    /// The index is a position in GooglePlayAchivements, from 0 to 6; 3 unlocks
    /// achievement_ghost_collector. Other values throw. No callback is passed, so a failed unlock
    /// is not reported here.
    /// </summary>
    public void reportAchievement(int index)
    {
        _client.StatusLine = "Reporting achievement_prime...";
        _client.Unlock(GooglePlayAchivements[index]);
    }

    public void LoadSavedGames()
    {
        Log.Info("ENGINE= load saves from google cloud");
        _client.ListSnapshots(ActionAvailableGameSavesLoaded);
        _client.StatusLine = "Loading saved games.. ";
        // Setting this after the request is sound because ListSnapshots merely posts it. An answer
        // given inside the call would be overwritten by loading.
        GoogleSavesState = GoogleSavesStates.loading;
    }

    /// <param name="pushed">One time for all the snapshots of a push, which is how a pull knows that they belong together.</param>
    /// <param name="arrived">Told whether the snapshot was made, unless the game closes first.</param>
    public void GoogleSave(string saveName, byte[] blob, DateTime pushed, Action<bool>? arrived = null)
    {
        Log.Info("GOOGLE= New  Game Save Requested, Creating new save..");
        MakeScreenshotAndSaveGameData(saveName, blob, pushed, arrived);
    }

    protected override void OnCreate()
    {
        Log.Info("ENGINE= Start Google Play Controller");
        (Instance, _client) = (this, GameServices.Instance);
        // Connecting before the handlers are attached loses nothing, because the answer is posted
        // and cannot arrive until this method has returned.
        Connect();
        Scenes.KeepAcrossScenes(Owner);
        _client.PlayerConnected += OnPlayerConnected;
        _client.PlayerDisconnected += OnPlayerDisconnected;
        _client.ConnectionAnswered += ActionConnectionResultReceived;
        _client.SnapshotLoaded += ActionGameSaveLoaded;
        _client.Conflicted += ActionConflict;
        // A client that was connected earlier ignores Connect and raises no event, so the handler
        // is called by hand.
        if (_client.State == GameServices.States.Connected)
            OnPlayerConnected();
        Log.Info($"ENGINE= Google Play Controller State::{_client.State}");
    }

    protected override void OnDestroy()
    {
        _client.PlayerConnected -= OnPlayerConnected;
        _client.PlayerDisconnected -= OnPlayerDisconnected;
        _client.ConnectionAnswered -= ActionConnectionResultReceived;
        _client.SnapshotLoaded -= ActionGameSaveLoaded;
        _client.Conflicted -= ActionConflict;
        // Lets the next Summon spawn a new bridge instead of returning this destroyed one.
        Instance = null;
    }

    private static void ActionConflict(SnapshotConflict conflict)
    {
        Log.Info("GOOGLE= Conflict Detected: ");
        // The later LastModified wins, and a tie keeps Snapshot: 1000 against 2000 keeps
        // Conflicting, 2000 against 2000 keeps Snapshot.
        conflict.Resolve(conflict.Snapshot.LastModified < conflict.Conflicting.LastModified ? conflict.Conflicting : conflict.Snapshot);
    }

    private static void ActionGameSaveResult(ServiceResult result) => Log.Info($"ActionGameSaveResult: {result.Message}");

    private static void Report(string prefix, Snapshot snapshot)
    {
        Log.Info($"{prefix}.Title: {snapshot.Title}");
        Log.Info($"{prefix}.Description: {snapshot.Description}");
        Log.Info($"{prefix}.CoverImageUrl: {snapshot.CoverAddress}");
        Log.Info($"{prefix}.LastModifiedTimestamp: {snapshot.LastModified}");
        Log.Info($"{prefix}.TotalPlayedTime: {snapshot.TotalPlayedTime}");
    }

    /// <summary>
    /// The snapshot is requested once the capture delivers its picture. The blob is passed on by
    /// reference until then and beyond, so the caller must not alter it after the call. The push
    /// time travels as the description, apart from the LastModified that the client stamps.
    /// </summary>
    private void MakeScreenshotAndSaveGameData(string saveName, byte[] blob, DateTime pushed, Action<bool>? arrived) =>
        Screen.Capture(cover => _client.CreateSnapshot(saveName, Describe(pushed), cover, blob, playedTime: 0, result =>
        {
            ActionGameSaveResult(result);
            arrived?.Invoke(result.Succeeded);
        }));

    private void OnPlayerConnected()
    {
        Log.Info("ENGINE= Google Play Services Connected");
        _client.StatusLine = "Player Connected";
    }

    private void OnPlayerDisconnected() => _client.StatusLine = "Player Disconnected";

    private void ActionConnectionResultReceived(ServiceResult result)
    {
        Log.Info(result.Succeeded ? "Connected!" : $"Cnnection failed with code: {result.Message}");
        _client.StatusLine = $"ConnectionResul:  {result.Message}";
    }

    private void ActionAvailableGameSavesLoaded(ServiceResult result)
    {
        if (!result.Succeeded)
        {
            GoogleSavesState = GoogleSavesStates.error;
            NativeDialog.Show("Fail", "Available Game Saves Load failed", ["OK"]);
            return;
        }
        foreach (var snapshot in _client.Snapshots)
            Report("Meta", snapshot);
        // An answered list may hold damaged entries, and these count towards hassaves too.
        GoogleSavesState = _client.Snapshots.Count > 0 ? GoogleSavesStates.hassaves : GoogleSavesStates.empty;
    }

    private void ActionGameSaveLoaded(ServiceResult result)
    {
        Log.Info($"GOOGLE= ActionGameSaveLoaded: {result.Message}");
        // Counted before the result is examined, so that code waiting for a number of answers also
        // gets past failed loads.
        LoadActionsCount++;
        if (result.Snapshot is not { } snapshot)
            return;
        Loads.Add(snapshot);
        Report("GOOGLE= Snapshot", snapshot);
        Log.Info($"GOOGLE= Snapshot.bytes.Length: {snapshot.Data.Length}");
    }
}
