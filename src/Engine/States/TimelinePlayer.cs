/*
 * Steps a timeline by one frame per OnStates call while it is playing, and stops when the timeline
 * reports its end or the component is disabled.
 */
namespace Engine;

public sealed class TimelinePlayer : Component
{
    public required Timeline Timeline;
    public bool PlayOnEnable;

    private int _frame;

    public bool IsPlaying { get; private set; }

    /// <summary>From the start, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, _frame) = (true, 0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal override void OnStates()
    {
        // Frame 0 is shown first, since the count rises after use.
        if (IsPlaying && !Timeline.Show(_frame++))
            Stop();
    }
}
