/*
 * Appends each log entry to a file named after the start time and can pass errors on in batches.
 * Init picks the path, subscribes HandleLog to the log and, for remote use, starts the KeepSending
 * routine. HandleLog fills the shared cache and KeepSending empties it through a RemoteLogger.
 */
using System.Text;

namespace Game;

/// <summary>Copies the log into a file in the data folder and, if asked, sends its errors to an address.</summary>
public sealed class LogManager : Component
{
    private const float SendSeconds = 10;

    private static LogManager? _instance;

    private readonly StringBuilder _remoteLogCache = new();
    private string? _path;

    public static LogManager Instance => Managers.Summon(ref _instance, "LogManager");

    public static bool IsWriting => _instance is { IsLive: true, _path: not null };

    public bool Remote { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Init(bool remote, string url)
    {
        // The path doubles as the mark that Init has run.
        if (_path != null)
            return;
        Remote = remote;
        Log.Info("Init log manager");
        Scenes.KeepAcrossScenes(Owner);
        // Must be set before the subscription below, because HandleLog writes to it with the first
        // entry it receives.
        _path = Path.Combine(Stage.Host.DataFolder, $"DebugLog{Clock.Now:MM_dd_yy_H_mm_ss}.txt");
        Log.Written += HandleLog;
        if (!remote)
            return;

        Log.Info("Init remote logger");
        var sender = new SceneObject("RemoteLoggerInstance").Add<RemoteLogger>(logger => logger.url = url);
        Scenes.KeepAcrossScenes(sender.Owner);
        Run(KeepSending(sender));
    }

    protected override void OnDisable() => Log.Written -= HandleLog;

    private void HandleLog(LogEntry entry)
    {
        // Gathered only in remote mode, as nothing else empties the cache. The stack trace goes
        // here but not into the file.
        if (Remote && entry.Kind >= LogKind.Error)
            _remoteLogCache.Append(entry.Text).AppendLine(entry.StackTrace);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path!))!);
            File.AppendAllLines(_path!, [entry.Text]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Reporting it would only bring us back here.
        }
    }

    private Steps KeepSending(RemoteLogger sender)
    {
        while (true)
        {
            yield return Wait.Seconds(SendSeconds);
            // This line passes through HandleLog too, but as information it stays out of the
            // cache.
            Log.Info($"Remote logger send msg::{_remoteLogCache.Length}");
            var faults = _remoteLogCache.ToString();
            // Emptied before sending, so each batch is handed over once, whether or not it
            // arrives.
            _remoteLogCache.Clear();
            if (faults != "")
                sender.SendLog(faults);
        }
    }
}
