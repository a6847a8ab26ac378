namespace Game;

/// <summary>
/// The zones of the snow field's ground: on the hill Ziv is heavy and the view turns once to the slope, and in the lamp-man's
/// cave his steps sound on stone. Near the cabin the field could hand the view to the disks, should a scene ask for it.
/// </summary>
public sealed class SO_loc5_ZivGroundCtrl : StoryScript
{
    private const float PollSeconds = 1;
    private const float RingFadeSeconds = 1;

    public required Body ZivRig;
    public required SceneObject ZivT;
    public required ElevatorDisks Elevator;
    public required SceneObject BorderLeft, BorderRight;

    /// <summary>The way into the cabin, which is not wanted while the disks are offered.</summary>
    public required SceneObject ButtonBlock;

    /// <summary>The rings about the disks, with their touch collider.</summary>
    public required MultiObjectAnimation MobileUI;

    /// <summary>The cave front, whose rest on "final" says that the rhino has run.</summary>
    public MultiObjectAnimation? Nosorog;

    public required SceneObject ElevatorFloor;
    public CircleArea? FireGameMusicArea;
    public required ZivStepSfx StepSfx;

    private bool _inHillRange, _zivClimbing, _zivNearCave, _inElevatorRange, _climbFocus;

    public bool InHillRange
    {
        set
        {
            if (value == _inHillRange)
                return;
            _inHillRange = value;
            (ZivRig.Mass, ZivRig.LinearDrag, ZivRig.AngularDrag) = value ? (1000, 5, 1) : (10, 1, 1);
        }
    }

    public bool ZivClimbing
    {
        set
        {
            if (value == _zivClimbing)
                return;
            _zivClimbing = value;
            if (!value)
            {
                _climbFocus = false;
            }
            else if (!_climbFocus)
            {
                _climbFocus = true;
                View.MoveTo(-21, 3, View.Zoom, 2);
            }
        }
    }

    /// <summary>Once Ziv is in the cave, the next time he comes this far.</summary>
    public bool ZivNearCave
    {
        set
        {
            if (value == _zivNearCave)
                return;
            _zivNearCave = value;
            if (!value)
                (StepSfx.SfxName, StepSfx.SfxCount) = ("snow_walk", 6);
            else if (State("cave"))
                (StepSfx.SfxName, StepSfx.SfxCount) = ("step", 4);
        }
    }

    public bool InElevatorRange
    {
        set
        {
            if (value == _inElevatorRange)
                return;
            _inElevatorRange = value;
            if (value)
                OfferDisks();
            else
                WithdrawDisks();
        }
    }

    private float HeroX => ZivT.Position.X;

    protected override void OnFirstFrame() => Run(Watch());

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        if (Nosorog?.CurrentAnimation?.Owner.Name == "final" && FireGameMusicArea != null)
            Sounds.PlaySound2D("firegame", "5loc_sham_play", FireGameMusicArea, View.Owner, loop: true, pan: true);
        yield return Seconds(3);
        while (true)
        {
            if (Mode == Globals.GameModes.Game)
            {
                InHillRange = HeroX < -12.5f;
                ZivClimbing = HeroX is < -15 and > -25;
                ZivNearCave = HeroX > 111;
            }
            yield return Seconds(PollSeconds);
        }
    }

    private void OfferDisks()
    {
        Elevator.Enabled = true;
        BorderRight.MoveToX(16);
        BorderLeft.MoveToX(0);
        ElevatorFloor.Active = false;
        View.Zoom = 1.5f;
        View.DragDropEnabled = false;
        ButtonBlock.Active = false;
        MobileUI.ActivateObject("collider", true);
        foreach (var ring in MobileUI.Sprites)
        {
            ring.Owner.Active = true;
            ring.SetColor(Color.White.WithAlpha(0)).DoFade(1, RingFadeSeconds);
        }
    }

    private void WithdrawDisks()
    {
        ElevatorFloor.Active = true;
        Elevator.Enabled = false;
        BorderRight.MoveToX(149.6f);
        BorderLeft.MoveToX(-37.28f);
        View.Zoom = 1;
        View.DragDropEnabled = true;
        ButtonBlock.Active = true;
        MobileUI.ActivateObject("collider", false);
        foreach (var ring in MobileUI.Sprites)
            ring.DoFade(0, RingFadeSeconds, disableOnFinish: true);
    }
}
