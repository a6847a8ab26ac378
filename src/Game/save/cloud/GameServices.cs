/*
 * Turns each request into an action posted to Mailbox, so the answer reaches a callback or an
 * event after the call has returned. State is tested when that action runs, not when the request
 * is made. Connect must have succeeded before a list, a write or an unlock does any work. A list
 * must have been answered before LoadSnapshot can find a title, because it searches Snapshots
 * alone.
 */
namespace Game;

/// <summary>
/// The game-services client of the desktop: snapshots and achievements in the folder that the setting ZIV_CLOUD names.
/// Without that setting there is no service. Every request is answered between two frames, never inside the call.
/// </summary>
public sealed class GameServices
{
    public const string FolderSetting = "ZIV_CLOUD";

    private static GameServices? _instance;

    private readonly Host _host = Stage.Host;
    /// <summary>
    /// Null exactly while State is Unconfigured. Connect returns early then, so the code that uses
    /// the folder is not reached without one.
    /// </summary>
    private readonly CloudFolder? _folder;

    private GameServices()
    {
        if (_host.Setting(FolderSetting) is { Length: > 0 } path)
            (_folder, State) = (new CloudFolder(path), States.Disconnected);
    }

    public event Action? PlayerConnected, PlayerDisconnected;

    public event Action<ServiceResult>? ConnectionAnswered, SnapshotLoaded;

    public event Action<SnapshotConflict>? Conflicted;

    public enum States
    {
        Unconfigured,
        Disconnected,
        Connecting,
        Connected,
    }

    /// <summary>
    /// A changed Stage.Host gets a new client; handlers subscribed to the earlier client do not
    /// move over.
    /// </summary>
    public static GameServices Instance => _instance?._host == Stage.Host ? _instance : _instance = new GameServices();

    public States State { get; private set; }

    /// <summary>The latest news of the service, for a scene that wants to show it.</summary>
    public string StatusLine { get; set; } = "";

    /// <summary>As of the last list that was answered.</summary>
    public IReadOnlyList<Snapshot> Snapshots { get; private set; } = [];

    public void Connect()
    {
        if (State != States.Disconnected)
            return;
        // Set before posting, so that a second Connect made while this one waits stops at the
        // guard above.
        State = States.Connecting;
        Mailbox.Post(() =>
        {
            var result = Attempt(_folder!.Open);
            // State changes before the events, so handlers see the outcome. A failure goes back to
            // Disconnected, from which Connect can be tried again.
            State = result.Succeeded ? States.Connected : States.Disconnected;
            ConnectionAnswered?.Invoke(result);
            if (result.Succeeded)
                PlayerConnected?.Invoke();
        });
    }

    public void Disconnect()
    {
        if (State != States.Connected)
            return;
        // This counts at once: requests still waiting in the mailbox will be answered "Not
        // connected".
        State = States.Disconnected;
        Mailbox.Post(() => PlayerDisconnected?.Invoke());
    }

    public void Unlock(string achievement, Action<bool>? onDone = null) =>
        Request(folder => folder.Unlock(achievement), result => onDone?.Invoke(result.Succeeded));

    /// <summary>
    /// Snapshots is assigned once List returns, so a list that fails leaves the previous one in
    /// place.
    /// </summary>
    public void ListSnapshots(Action<ServiceResult> onDone) =>
        Request(folder => Snapshots = folder.List(conflict => Conflicted?.Invoke(conflict)), onDone);

    /// <summary>
    /// The first entry with this title decides. An unlisted title, a damaged file and a missing
    /// connection give the same failure.
    /// </summary>
    public void LoadSnapshot(string title) => Mailbox.Post(() => SnapshotLoaded?.Invoke(
        State == States.Connected && Snapshots.FirstOrDefault(listed => listed.Title == title) is { IsDamaged: false } snapshot
            ? new ServiceResult(true, "OK", snapshot)
            : new ServiceResult(false, "The snapshot cannot be loaded")));

    public void CreateSnapshot(
        string title, string description, Pixels cover, byte[] data, long playedTime, Action<ServiceResult> onDone) =>
        Request(folder =>
        {
            folder.Write(new Snapshot(title, description, new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds(), playedTime, data));
            Storage.Later("write a snapshot's cover", () => folder.WriteCover(title, SavePictures.Encode(cover)));
        }, onDone);

    private static ServiceResult Attempt(Action work)
    {
        try
        {
            work();
            return new ServiceResult(true, "OK");
        }
        catch (Exception failure) when (Storage.Failed(failure))
        {
            return new ServiceResult(false, failure.Message);
        }
    }

    /// <summary>
    /// The callback runs outside Attempt, so an exception it throws is not turned into a failed
    /// result.
    /// </summary>
    private void Request(Action<CloudFolder> work, Action<ServiceResult> onDone) =>
        Mailbox.Post(() => onDone(State == States.Connected ? Attempt(() => work(_folder!)) : new ServiceResult(false, "Not connected")));
}
