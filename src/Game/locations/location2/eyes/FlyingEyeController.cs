namespace Game;

/// <summary>One flying eye: it hatches from the ridge, hovers for a rider and leaves along a path.</summary>
public sealed class FlyingEyeController : Component
{
    private static readonly Vector2 Nest = new(-4.25f, -6);
    private static readonly Vector3 HoverPoint = new(-3.880987f, -4.43821f, -12.6f);

    /// <summary>It hovers and may be jumped on.</summary>
    public bool OnPosition;

    /// <summary>It has been chosen, and stays until its rider is on.</summary>
    public bool WaitForZiv;

    public required Curve FlyingEase;

    private Tween? _flyTween;

    /// <summary>May be changed in flight.</summary>
    public Spline Path { private get; set; } = null!;

    private ClipAnimator Animator => field ??= Owner.Need<ClipAnimator>();

    public Routine FlyAway(SceneObject parent, float waitTime, Spline path, float flyAwayTime)
    {
        Path = path;
        return Run(Life(parent, waitTime, flyAwayTime));
    }

    /// <summary>It stays where it is.</summary>
    public void Stop() => _flyTween?.Kill();

    public void Kill()
    {
        Log.Info($"FlyingEye Kill:{Owner.GetHashCode()}");
        Stop();
        Park(10);
    }

    protected override void OnCreate() => Owner.Position = Nest.WithZ(5);

    private Steps Life(SceneObject parent, float waitTime, float flyAwayTime)
    {
        SoundManager.Instance.PlaySound("fly");
        Animator.Play();
        Owner.Position = Nest.WithZ(1);
        Owner.SetParent(parent);
        yield return Wait.Seconds(0.1f);

        var rise = Owner.MoveLocalTo(HoverPoint, 2);
        while (rise.IsPlaying)
            yield return Wait.Seconds(1);

        OnPosition = true;
        yield return Wait.Seconds(waitTime);
        OnPosition = false;
        while (WaitForZiv)
            yield return Wait.NextFrame;

        _flyTween = Tween.Value(0, 1, flyAwayTime, share => Owner.Position = Path.At(share))
            .Eased(FlyingEase).On(this).OnComplete(() => Park(9));
    }

    private void Park(float depth)
    {
        Animator.Stop();
        (Owner.Position, Owner.Active) = (Nest.WithZ(depth), false);
    }
}
