using System.Runtime.Serialization;

namespace Game;

/// <summary>What the saves and the cloud folder share: how their failures are told, and the work they leave to another thread.</summary>
internal static class Storage
{
    private static readonly Lock Queue = new();
    private static Task? _chores;

    [ThreadStatic]
    private static bool _inChore;

    // A card's picture may still be on its way to the disk when the player quits.
    static Storage() => AppDomain.CurrentDomain.ProcessExit += (_, _) => FinishChores();

    /// <summary>The disk or what lies on it is at fault, rather than the game.</summary>
    public static bool Failed(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or InvalidDataException or SerializationException;

    /// <summary>False, with an error in the log, when the work failed.</summary>
    public static bool Try(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            Tell(() => Log.Error($"SAVE= Could not {what}::{(Failed(failure) ? failure.Message : failure)}"));
            return false;
        }
    }

    /// <summary>Chores run off the main thread, one after another. A chore may leave another.</summary>
    public static void Later(string what, Action chore)
    {
        lock (Queue)
        {
            _chores = (_chores ?? Task.CompletedTask).ContinueWith(_ =>
            {
                try
                {
                    _inChore = true;
                    chore();
                }
                catch (Exception failure)
                {
                    Mailbox.Post(() => Log.Error($"SAVE= Could not {what}::{(Failed(failure) ? failure.Message : failure)}"));
                }
                finally
                {
                    _inChore = false;
                }
            }, TaskScheduler.Default);
        }
    }

    /// <summary>Writes to the log, which belongs to the main thread: from a chore the line waits for the next frame.</summary>
    public static void Tell(Action write)
    {
        if (_inChore)
            Mailbox.Post(write);
        else
            write();
    }

    /// <summary>Waits for the chores, and for those that they leave.</summary>
    public static void FinishChores()
    {
        for (Task? waited = null; Volatile.Read(ref _chores) is { } chores && chores != waited; waited = chores)
            chores.Wait();
    }
}
