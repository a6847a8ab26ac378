/*
 * Two first-in, first-out queues park routines, and each resume call goes once through those that
 * were in its queue when the call began.
 */
namespace Engine;

/// <summary>Holds waiting routines and resumes them in the order in which they began to wait.</summary>
internal static class Scheduler
{
    private static readonly Queue<Routine> Timed = [];
    private static readonly Queue<Routine> EndOfFrame = [];

    public static void OnDueFrame(Routine routine) => Timed.Enqueue(routine);

    public static void AtEndOfFrame(Routine routine) => EndOfFrame.Enqueue(routine);

    public static void ResumeFrameWaits()
    {
        // The count is fixed up front, so a routine that is queued again, below or during Resume,
        // is left for the next call instead of being met twice in this one.
        for (var waiting = Timed.Count; waiting > 0 && Timed.TryDequeue(out var routine); waiting--)
        {
            if (routine.DueFrame <= Clock.Frame)
                routine.Resume();
            else if (routine.IsRunning)
                Timed.Enqueue(routine);
        }
    }

    public static void ResumeEndOfFrameWaits()
    {
        for (var waiting = EndOfFrame.Count; waiting > 0 && EndOfFrame.TryDequeue(out var routine); waiting--)
            routine.Resume();
    }

    public static void Reset()
    {
        Timed.Clear();
        EndOfFrame.Clear();
    }
}
