namespace Game;

/// <summary>The elevator's controls: two disks that turn under the finger in astral view and snap to sixths of a turn.</summary>
public sealed partial class ElevatorDisks : StoryScript
{
    private const float DiskStep = 60;
    private const float SnapSpeed = 150;
    private const float TickAngle = 15;

    public required SceneObject Centre, BigDisk, SmallDisk;

    /// <summary>The drag turns the astral sprites, and their physical twins follow.</summary>
    public required SceneObject BigDiskSpriteAstral, BigDiskSpritePhys, SmallDiskSpriteAstral, SmallDiskSpritePhys;

    /// <summary>Degrees added to each step.</summary>
    public float BigDiskShift, SmallDiskShift;

    public required MultiObjectAnimation Elevator, Eye1;

    /// <summary>A drag that begins on it takes the small disk; any other takes the big one.</summary>
    public required SceneObject MobileCollider;

    /// <summary>Carries the <see cref="IDisks"/>.</summary>
    public required SceneObject DisksInterfaceHandler;

    /// <summary>Where the flag "inside" can also mean another place, the hero is aboard only left of this.</summary>
    public float AboardLeftOf = float.PositiveInfinity;

    private Grip? _grip;
    private Tween? _diskTween;
    private float _initAngle;
    private bool _rotate;
    private bool _cheking;

    /// <summary>On while the hero is in the cabin.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (value)
                Run(MobileUIctrl());
        }
    }

    /// <summary>As a load finds him. A drag turns the disks only while he is.</summary>
    public bool HeroAboard => State("inside") && Hero.Owner.Position.X < AboardLeftOf;

    private static bool CanTurn => Mode == Globals.GameModes.Game && AstralController.Instance.EnableAstral;

    private IDisks Disks => field ??= DisksInterfaceHandler.Need<IDisks>();

    protected override void OnEnable() => InputController.OnDragGesture += Drag;

    protected override void OnDisable() => InputController.OnDragGesture -= Drag;

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        Disks.SetDisksState(DisksCtrl.AtRest);
        Elevator.ActivateAdditional(ElevatorActing.ButtonUp, false);
        Elevator.ActivateAdditional(ElevatorActing.ButtonDown, false);
        Enabled |= HeroAboard;
        // A save made while the eye was coming up has forgotten what follows.
        if (Eye1.CurrentAnimation?.Owner.Name == "up")
            Eye1.LookOut();
    });

    private void Drag(Drag drag)
    {
        if (!Enabled || !CanTurn)
            return;
        if (drag.State == GestureState.Started)
            SetRotationDisk(drag.StartSelection);
        else if (drag.State == GestureState.InProgress && _grip != null && !_cheking)
            Rotate(_grip, drag.Position);
        else if (drag.State == GestureState.Ended && _grip != null)
            Snap(_grip);
    }

    private void SetRotationDisk(SceneObject? touched)
    {
        _grip = touched == MobileCollider
            ? new Grip(SmallDisk, SmallDiskSpriteAstral, SmallDiskShift, SmallRing)
            : new Grip(BigDisk, BigDiskSpriteAstral, BigDiskShift, BigRing);
        _rotate = false;
        FadeRings(SelectAlpha, 0.075f, _grip.Ring);
    }

    private void Rotate(Grip grip, Vector2 finger)
    {
        var arm = finger - Camera.Main!.WorldToScreen(Centre.Position.XY());
        var angle = MathF.Atan2(arm.Y, arm.X) / Maths.Radians;
        if (_rotate)
        {
            grip.Ring.Owner.Angle = angle;
        }
        else
        {
            (_rotate, _initAngle) = (true, grip.Sprite.LocalAngle - angle);
            LeaveDestination();
        }

        var notch = (int)(grip.Sprite.LocalAngle / TickAngle);
        grip.Sprite.LocalAngle = angle + _initAngle;
        if ((int)(grip.Sprite.LocalAngle / TickAngle) != notch)
            Sfx("disk_tick");
        TurnTwins();
    }

    private void Snap(Grip grip)
    {
        var step = Maths.Round(grip.Sprite.LocalAngle / DiskStep);
        _diskTween?.Kill();
        _diskTween = grip.Sprite.TurnAtSpeed(step * DiskStep + grip.Shift, SnapSpeed).Eased(Ease.Linear).On(grip.Disk)
            .OnUpdate(TurnTwins).OnComplete(Check);
        After(2, WakeEyeIfNothingIsChosen);
        _rotate = false;
        FadeRings(DefaultAlpha, 0.1f, BigRing, SmallRing);
    }

    private void TurnTwins() =>
        (SmallDiskSpritePhys.LocalAngle, BigDiskSpritePhys.LocalAngle) = (SmallDiskSpriteAstral.LocalAngle, BigDiskSpriteAstral.LocalAngle);

    private void WakeEyeIfNothingIsChosen()
    {
        if (_rotate || Elevator.IsButtonUp || Eye1.GetActiveAnimation() != null || Disks.State != 0)
            return;
        Log.Info($"LOCAL= Disks state::{Disks.State}");
        Eye1.LookOut();
    }

    private sealed record Grip(SceneObject Disk, SceneObject Sprite, float Shift, Sprite Ring);
}
