/*
 * Breeds flying eyes from a pool once EyesOpened is set, which Refresh checks on loading and at
 * scene state changes. Two endless routines then run side by side: one hatches an eye after each
 * random pause, the other shows the jump bubble while an eye hovers. GetEye gives that eye to the
 * ride and marks it as waiting.
 */
namespace Game;

/// <summary>Once the ridge has been fed, it breeds one flying eye after another.</summary>
public sealed class EyesIncubator : StoryScript
{
    /// <summary>The way out while the fans are off.</summary>
    public required Spline PathFalseOut;

    /// <summary>The ways up the air stream.</summary>
    public required Spline[] PathTrue;

    /// <summary>The shortest and the longest pause between two eyes.</summary>
    public required Vector2 CreationDelay;

    public required SceneObject EyesHolder;
    public Vector2 FlyAwayTime = new(10, 15);
    public float WaitTime = 3;
    public required ClickBubble JumpOnEyeClickBubble;
    public required ClipAnimator Timer;

    private readonly List<FlyingEyeController> _pull = [];
    private bool _enabled;
    private float _disableJumpBubble;

    /// <summary>
    /// Looked up afresh at each read; the first match in the pool wins, and null means that none
    /// hovers.
    /// </summary>
    private FlyingEyeController? Hovering => _pull.Find(eye => eye.OnPosition);

    public void Refresh()
    {
        // The _enabled test keeps later state changes from starting a second pair of routines.
        if (!_enabled && State("EyesOpened"))
            StartBreeding();
    }

    /// <summary>The hovering eye, if there is one; it now waits for the hero.</summary>
    public FlyingEyeController? GetEye()
    {
        var eye = Hovering;
        eye?.WaitForZiv = true;
        return eye;
    }

    public bool ShowBubble() => _disableJumpBubble <= 0 && Hovering != null;

    /// <summary>
    /// Sets the field to 1 at once and lets it run down to 0 in 4 seconds, during which ShowBubble
    /// stays false.
    /// </summary>
    public void DisableJumpBubble() => Tween.Value(_disableJumpBubble = 1, 0, 4, left => _disableJumpBubble = left).On(this);

    public FlyingEyeController GetFromPullOrCreate(Template source)
    {
        // An inactive eye counts as free, so the pool grows only when all its eyes are out.
        if (_pull.Find(eye => !eye.Owner.Active) is { } resting)
            return resting;
        _pull.Add(source.Spawn().Need<FlyingEyeController>());
        return _pull[^1];
    }

    public void Test() => StartBreeding();

    protected override void OnEnable() => SceneEventsManager.OnChangedSceneState += Refresh;

    protected override void OnDisable() => SceneEventsManager.OnChangedSceneState -= Refresh;

    protected override void OnFirstFrame() => this.WhenLoaded(Refresh);

    private void StartBreeding()
    {
        _enabled = true;
        Run(FlyingEyeIncubator());
    }

    private Steps FlyingEyeIncubator()
    {
        var source = Assets.Need<Template>("Prefabs/Game/FlyingEye");
        // Started once, outside the loop, because it serves whichever eye is hovering.
        Run(WaitEyeOnPosition());
        while (true)
        {
            Hatch(GetFromPullOrCreate(source));
            // With the default WaitTime of 3, the timer shows from 2 to 5 seconds after the
            // hatching.
            After(2, CountDown);
            yield return Seconds(Chance.Between(CreationDelay.X, CreationDelay.Y));
        }
    }

    private Steps WaitEyeOnPosition()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            JumpOnEyeClickBubble.Enabled = ShowBubble();
        }
    }

    private void Hatch(FlyingEyeController eye)
    {
        Show(eye.Owner);
        // With the default range, an eye gets a flight time of 10 to 15, or 15 to 22.5 up the air
        // stream. The fans are read only now, so starting them later does not change its path
        // here.
        var flight = Chance.Between(FlyAwayTime.X, FlyAwayTime.Y);
        if (State("TubesWork"))
            eye.FlyAway(EyesHolder, WaitTime, Chance.Pick(PathTrue), flight * 1.5f);
        else
            eye.FlyAway(EyesHolder, WaitTime, PathFalseOut, flight);
    }

    private void CountDown()
    {
        Timer.Appear();
        After(WaitTime, () => Timer.Vanish());
    }
}
