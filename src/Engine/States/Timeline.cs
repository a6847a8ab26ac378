namespace Engine;

/// <summary>Keyframed motion of objects, with events on the way.</summary>
public sealed class Timeline
{
    public required float Seconds;
    public bool Loop;
    public Track[] Tracks = [];

    /// <summary>By time in seconds.</summary>
    public Dictionary<float, EventList> Events = [];

    /// <summary>Shows a frame, counted from the start. False once that is the end or beyond.</summary>
    internal bool Show(int frame)
    {
        var length = Math.Max(Clock.FramesIn(Seconds), 1);
        if (Loop && frame > length)
            frame = (frame - 1) % length + 1;

        foreach (var track in Tracks)
            track.Show(Math.Min(frame * Clock.Delta, Seconds));
        foreach (var (time, calls) in Events)
            if (Clock.FramesIn(time) == frame || (Loop && time == 0 && frame == length))
                calls.Invoke();
        return Loop || frame < length;
    }
}
