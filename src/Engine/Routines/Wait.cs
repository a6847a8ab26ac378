namespace Engine;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, int frames = 0, object? subject = null) => (Kind, Frames, Subject) = (kind, frames, subject);

    internal enum Kinds
    {
        Frames,
        EndOfFrame,
        Condition,
        Routine,
        Steps,
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame is drawn; or after the next one, when this frame is already ending.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal int Frames { get; }

    internal object? Subject { get; }

    /// <summary>Goes on the moment the routine finishes; on the next frame if it has finished or is none; never if it is stopped.</summary>
    public static implicit operator Wait(Routine? routine) =>
        routine == null || routine.IsFinished ? NextFrame : new(Kinds.Routine, 0, routine);

    /// <summary>At least until the next frame, also for 0.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Frames, Clock.FramesIn(seconds));

    /// <summary>Tests at once, and then at the end of every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, 0, condition);

    /// <summary>Runs the steps as part of the routine that yields this.</summary>
    public static Wait For(Steps steps) => new(Kinds.Steps, 0, steps);
}
