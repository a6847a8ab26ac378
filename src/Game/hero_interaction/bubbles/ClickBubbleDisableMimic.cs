namespace Game;

/// <summary>Keeps a bubble out of the hero's reach while another object is inactive or, inverted, while it is active.</summary>
public sealed class ClickBubbleDisableMimic : Component
{
    private const float UpdateTime = 1;
    private const float OutOfReach = -1;

    public required ClickBubble TargetClickBubble;
    public required SceneObject TargetObject;
    public bool Invert;

    /// <summary>The least time for which the bubble is held back, before the watch for its release begins.</summary>
    public float ShowDelay = 2;

    private float _prevThreshold;

    protected override void OnEnable()
    {
        _prevThreshold = TargetClickBubble.Threshold;
        Run(Watch());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        if (TargetClickBubble.Threshold == OutOfReach)
            TargetClickBubble.Threshold = _prevThreshold;
    }

    private Steps Watch()
    {
        while (true)
        {
            yield return Wait.For(PollUntil(active: Invert));
            TargetClickBubble.Threshold = OutOfReach;
            yield return Wait.Seconds(ShowDelay);
            yield return Wait.For(PollUntil(active: !Invert));
            TargetClickBubble.Threshold = _prevThreshold;
        }
    }

    private Steps PollUntil(bool active)
    {
        do
            yield return Wait.Seconds(UpdateTime);
        while (TargetObject.Active != active);
    }
}
