using System.Runtime.Serialization;

namespace Game;

/// <summary>What the saves and the cloud folder share: how their failures are told, and the work they leave to another thread.</summary>
internal static class Storage
{
    private static Task? _chores;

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
            Log.Error($"SAVE= Could not {what}::{(Failed(failure) ? failure.Message : failure)}");
            return false;
        }
    }

    /// <summary>Chores run off the main thread, one after another.</summary>
    public static void Later(string what, Action chore) => _chores = (_chores ?? Task.CompletedTask).ContinueWith(_ =>
    {
        try
        {
            chore();
        }
        catch (Exception failure)
        {
            Mailbox.Post(() => Log.Error($"SAVE= Could not {what}::{failure.Message}"));
        }
    }, TaskScheduler.Default);

    public static void FinishChores() => _chores?.Wait();
}
