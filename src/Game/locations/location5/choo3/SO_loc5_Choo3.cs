namespace Game;

/// <summary>
/// The rescued shaman, shivering, waddles after Ziv along the ground: off the hill by himself, then whenever Ziv gets too far
/// ahead. The ground line runs from the fire (0) to the hill (1), so walking right lowers its share, and near the fire he goes in.
/// </summary>
public sealed class SO_loc5_Choo3 : StoryScript
{
    /// <summary>Below this share of the line he turns in to the fire.</summary>
    public const float FireShare = 0.1f;

    /// <summary>Left of this he walks off the hill whatever Ziv does.</summary>
    public const float HillFoot = -21;

    /// <summary>While Ziv is left of this, up by the crack, the shaman waits.</summary>
    public const float HeroUpHill = -20;

    public required Spline GroundSpline;
    public required SceneObject ChooHolder;
    public required MultiObjectAnimation Choo;
    public required MultiObjectAnimation ChooInCave;
    public float HeightOffset;
    public float MinDistWalk = 4;
    public float MinDistIdle = 2.5f;

    /// <summary>Shares of the line a second; negative, so that adding it walks him toward the fire.</summary>
    public float Speed = -1;

    public required CS_loc5_Choo3GoToFire GoToFire;

    private float _splinePos;
    private bool _dir = true;

    public int StateIdle { get; } = StateMachine.Hash("Idle");

    public int StateWalk { get; } = StateMachine.Hash("Walk");

    public StateMachine Animator => field ??= Owner.Need<StateMachine>();

    public float SplinePos
    {
        get => _splinePos;
        set => _splinePos = Maths.Clamp01(value);
    }

    /// <summary>True while he faces left; the drawing faces right.</summary>
    public bool Dir
    {
        get => _dir;
        set
        {
            if (_dir == value)
                return;
            _dir = value;
            Choo.FlipX = value;
        }
    }

    public float X => ChooHolder.Position.X;

    public static float HeroX => Hero.Owner.Position.X;

    /// <summary>Bound to his tap area: he curses the cold.</summary>
    public void IceBubble() => Curse(Choo, "ice");

    /// <summary>Bound to his tap area by the fire.</summary>
    public void IceBubbleCave() => Curse(ChooInCave, "icecave");

    /// <summary>Stands him on the ground line where he has got to.</summary>
    public void Place()
    {
        var ground = GroundSpline.At(SplinePos);
        ChooHolder.Position = new Vector3(ground.X, ground.Y + HeightOffset, ChooHolder.Position.Z);
    }

    /// <summary>One frame's walk along the line, the way he faces.</summary>
    public void Step(bool toTheFire)
    {
        Dir = !toTheFire;
        SplinePos += (toTheFire ? Speed : -Speed) * Clock.Delta;
        Place();
    }

    protected override void OnCreate()
    {
        foreach (var state in Animator.Behaviours<Choo3State>())
            state.Controller = this;
    }

    protected override void OnFirstFrame()
    {
        _splinePos = GroundSpline.Nearest(ChooHolder.Position, 0.01f, 2);
        Sounds.AddChannel("choo3");
    }

    private static void Curse(MultiObjectAnimation shaman, string overlay)
    {
        Sfx("l05_s05_round_guy_curses_bubble");
        shaman.PlayAdditional(overlay, hideAfterFinish: true);
    }
}
