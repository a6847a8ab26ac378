namespace Game;

/// <summary>
/// The bubble-man strolls along the shore on a ground line, stops, idles, and now and then blows a burst of soap bubbles.
/// A roar sends him off: the hero walks up beside him and roars, he laughs back and walks away.
/// </summary>
public sealed class BubbleManController : StoryScript
{
    private const float RoarSoundDelay = 0.25f;
    private const float FirstBubbleDelay = 0.1f;

    public required Spline GroundSpline;
    public required SceneObject BubblemanHolder;
    public required MultiObjectAnimation Bubbleman;
    public required ClickBubble RoarClickBubble;
    public required SceneObject PivotLeft, PivotRight;
    /// <summary>The resource names of the bubbles' templates, one picked for each bubble.</summary>
    public required string[] Bubbles;
    public required CircleArea SfxArea;

    public Vector2 IdleWaitRange = new(5, 10);
    public float PuskProbability = 0.5f;

    /// <summary>Of the ground line's length, a second.</summary>
    public float Speed = 1;

    public Vector2 WalkTimeRange = new(2, 4);
    public Vector2 SplinePosBorders = new(0.4f, 0.9f);
    public float HeightOffset = 2;
    public float RoarOffset = 2;
    public Vector2 InstantiationDelay;

    /// <summary>A burst has at least the least, and fewer than the most.</summary>
    public int MinBubblesCount, MaxBubblesCount;

    public Vector2 ForceXRange, ForceYRange;

    private float _splinePos;
    private Command? _roarWalk;

    public int StateIdle { get; } = StateMachine.Hash("Idle");

    public int StateWalk { get; } = StateMachine.Hash("Walk");

    public int StatePusk { get; } = StateMachine.Hash("Pusk");

    public int StateRoar { get; } = StateMachine.Hash("Roar");

    /// <summary>True while he faces and walks toward +x, along falling shares of the line.</summary>
    public bool Dir { get; set; } = true;

    /// <summary>Reads within <see cref="SplinePosBorders"/>; is stored as it is given.</summary>
    public float SplinePos
    {
        get => Math.Clamp(_splinePos, SplinePosBorders.X, SplinePosBorders.Y);
        set => _splinePos = value;
    }

    /// <summary>0 none, 1 the hero is on his way, 2 he has roared, 3 the bubble-man has laughed back.</summary>
    public byte RoarState { get; set; }

    public StateMachine Animator => field ??= Owner.Need<StateMachine>();

    /// <summary>Behind the rapper nobody would see the bubbles.</summary>
    public bool IsBehindRapper => SplinePos is > 0.25f and < 0.35f;

    /// <summary>Bound to the roar bubble.</summary>
    public void ZivGoRoar()
    {
        RoarClickBubble.Enabled = false;
        RoarState = 1;
        var holderX = BubblemanHolder.Position.X;
        var (target, facing) = holderX > Hero.Owner.Position.X
            ? (holderX - RoarOffset, Directions.RIGHT)
            : (holderX + RoarOffset, Directions.LEFT);

        View.CameraAct = CameraAction.Following;
        var walk = _roarWalk = new Command(target, facing, () => Roar(facing), Command.CommandTypes.Action);
        Hero.AddCommand(walk);
        Hero.ExecuteCommands();
        Run(WatchRoarWalk(walk));
    }

    /// <summary>A burst of bubbles, one after another, from the pipe on the side that he faces.</summary>
    public void MakeBubbles(int count)
    {
        var (from, push) = Dir ? (PivotRight.Position, 1) : (PivotLeft.Position, -1);
        var delay = FirstBubbleDelay;
        for (var i = 0; i < count; i++)
        {
            After(delay, () => Blow(from, push));
            delay += Chance.Between(InstantiationDelay.X, InstantiationDelay.Y);
        }
    }

    /// <summary>Turns him round.</summary>
    public void SwitchDir()
    {
        Dir = !Dir;
        Bubbleman.FlipX = Dir;
    }

    public void SwitchDirTo(bool dir)
    {
        if (Dir != dir)
            SwitchDir();
    }

    /// <summary>Stands him on the ground line where he has got to, leaning with it.</summary>
    public void Place()
    {
        var ground = GroundSpline.At(SplinePos);
        BubblemanHolder.Position = new Vector3(ground.X, ground.Y + HeightOffset, BubblemanHolder.Position.Z);
        BubblemanHolder.Angle = Slope(GroundSpline.AngleAt(SplinePos));
    }

    protected override void OnCreate()
    {
        foreach (var state in Animator.Behaviours<BubblemanState>())
            state.Controller = this;
    }

    protected override void OnFirstFrame() => Run(Settle());

    // The line's way folded onto -90..90: how the ground leans, whichever way the line runs.
    private static float Slope(float angle) => angle > 90 ? angle - 180 : angle < -90 ? angle + 180 : angle;

    private Steps Settle()
    {
        yield return Globals.Instance.WaitForLoad();
        _splinePos = GroundSpline.Nearest(BubblemanHolder.Position);
        Sounds.AddChannel("bubbleman");
        Bubbleman.FlipX = Dir;
        Place();
        if (State("hurt"))
            RoarClickBubble.Enabled = false;
    }

    private void Roar(Directions facing)
    {
        _roarWalk = null;
        View.CameraAct = CameraAction.FreeView;
        if (!Hero.PlayAnimation("Roar", facing))
        {
            CallOffRoar();
            return;
        }
        Sounds.PlaySoundWithDelay("ziv_roar2", RoarSoundDelay);
        RoarState = 2;
    }

    // A bubble tapped on the way, or a scene that takes the hero, drops the walk; then nobody will roar.
    private Steps WatchRoarWalk(Command walk)
    {
        yield return Wait.Until(() => _roarWalk != walk || walk.Action == null || Hero.CommandsCount == 0);
        if (_roarWalk == walk)
            CallOffRoar();
    }

    private void CallOffRoar()
    {
        _roarWalk = null;
        if (RoarState != 1)
            return;
        RoarState = 0;
        RoarClickBubble.Enabled = !State("hurt");
        Animator.Play(StateIdle);
    }

    private void Blow(Vector3 from, int push)
    {
        var bubble = Assets.Need<Template>(Chance.Pick(Bubbles)).Spawn(Owner);
        bubble.Position = from;
        bubble.Angle = 0;
        bubble.Need<BubbleController>().SfxArea = SfxArea;
        var force = new Vector2(push * Chance.Between(ForceXRange.X, ForceXRange.Y), Chance.Between(ForceYRange.X, ForceYRange.Y));
        bubble.Need<Body>().AddForce(force);
    }
}
