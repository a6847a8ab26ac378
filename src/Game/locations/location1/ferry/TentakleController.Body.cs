namespace Game;

// The body's clip is never played. It is scrubbed: to and fro for breathing, forwards to stretch and back to shrink.
public sealed partial class TentakleController
{
    public const int MaxFrame = 139;
    public const int FirstFrameToJump = 91;

    private const int RestFrame = 2, FullBreathFrame = 20;
    private const float IdleFps = 8, StretchFps = 24, ShrinkFps = 50;

    /// <summary>The body, and the same flushed with anger after it has thrown him back.</summary>
    public required ClipAnimator AnimatorIdleBlack, AnimatorIdleRed;

    private float _timer;
    private bool _minorStretch;
    private bool _stretching;

    public int CurrentFrame { get; set; }

    private static bool IsHeroInRange => Hero is { Direction: Directions.RIGHT, Owner.LocalPosition.X: > -5.5f and < -3.8f };

    public void Breathe()
    {
        if (!IsStepDue(IdleFps))
            return;
        ShowFrame(CurrentFrame + (_minorStretch ? 1 : -1));
        _minorStretch = CurrentFrame <= RestFrame || (_minorStretch && CurrentFrame < FullBreathFrame);
        if (!isTease || !Hero.isMoving)
            return;
        Log.Info("LOCAL= Enable tease");
        Enable(ClickBubbleTease);
        StopTeasing();
    }

    /// <summary>False once it can stretch no further, or the hero has moved.</summary>
    public bool Stretch()
    {
        if (!IsStepDue(StretchFps))
            return true;
        ShowFrame(Math.Min(CurrentFrame + (isReadyForMovie == Movie.None ? 1 : 5), MaxFrame));
        ClickBubbleTrue.Enabled = CurrentFrame >= FirstFrameToJump && IsHeroInRange;
        if (ClickBubbleTrue.Enabled && !Timer.Owner.Active)
            Timer.Appear();
        return _stretching = CurrentFrame < MaxFrame && !Hero.isMoving;
    }

    public void EndStretch()
    {
        _stretching = false;
        Timer.Vanish();
    }

    /// <summary>False once it is back at rest.</summary>
    public bool Shrink()
    {
        if (!IsStepDue(ShrinkFps))
            return true;
        ShowFrame(Math.Max(CurrentFrame - 3, 0));
        return CurrentFrame > RestFrame;
    }

    private bool IsStepDue(float stepsPerSecond)
    {
        _timer += Clock.Delta;
        if (_timer < 1 / stepsPerSecond)
            return false;
        _timer = 0;
        return true;
    }

    private void ShowFrame(int frame)
    {
        CurrentFrame = frame;
        AnimatorIdleBlack.SetFrame(frame);
        AnimatorIdleRed.SetFrame(frame);
    }
}
