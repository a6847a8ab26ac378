namespace Game;

/// <summary>A location's camera. It comes to rest within the soft borders, and can be dragged as far as the tough ones.</summary>
[RunOrder(-10)]
public sealed partial class FollowingCamera : Component
{
    public const float Depth = -500;

    private const float Overtaking = 5;
    private const float FocusSpeed = 2;

    /// <summary>How far inside the view's edge a hero is seen whole.</summary>
    private const float HeroRoom = 4;

    public required SceneObject LeftBorder, RightBorder, TopBorder, BottomBorder;
    public required SceneObject ToughLeftBorder, ToughRightBorder, ToughTopBorder, ToughBottomBorder;

    /// <summary>The bottom-left and top-right corners of what is painted. Nothing, not even a script, takes the view past them.</summary>
    public Vector2[] Scenery = [];

    /// <summary>Left, top, right and bottom, for <see cref="CameraRelativePosition"/>.</summary>
    public Vector4 LevelBorders;

    /// <summary>What is followed; none means the hero.</summary>
    public SceneObject? PursuitObject;

    public SceneObject? FollowObject;
    public Vector3 Focus;
    public float FollowSpeed = 0.5f;
    public float ZoomSpeed = 1;
    public float DefaultZoom = 1.1f;
    public StateMachine? CamAnimator;

    // Scripts set these and saves keep them, but no movement depends on them.
    public float FreeViewSpeed = 2, MaxFreeViewSpeed, TraectoryHeightOffset;
    public bool TraectoryHeight;

    private CameraLimits _soft, _tough;
    private float _prevX;
    private float _prevZoom;
    private bool _ready;

    public static FollowingCamera Instance { get; private set; } = null!;

    public bool IsMoving { get; private set; }

    public CameraAction CameraAct
    {
        get;
        set
        {
            if (value != field && value == CameraAction.FreeView)
                RampUpComeback();
            field = value;
        }
    }

    /// <summary>The zoom that the camera eases toward.</summary>
    public float Zoom { get; set; } = 2;

    /// <summary>The zoom that it has at this moment.</summary>
    public float ForceZoom
    {
        get => Lens.Zoom;
        set => Zoom = Lens.Zoom = value;
    }

    public Vector2 ScreenWorldSize => Lens.ViewSize;

    /// <summary>How far across and up the level the camera is, from 0 to 1.</summary>
    public Vector2 CameraRelativePosition
    {
        get
        {
            var least = new Vector2(LevelBorders.X, LevelBorders.W) + ScreenWorldSize / 2;
            var most = new Vector2(LevelBorders.Z, LevelBorders.Y) - ScreenWorldSize / 2;
            return Vector2.Clamp(Vector2.Abs(Owner.Position.XY() - least) / Vector2.Abs(most - least), Vector2.Zero, Vector2.One);
        }
    }

    private Camera Lens => field ??= Owner.Need<Camera>();

    public void SetDefaultZoom() => ForceZoom = DefaultZoom;

    public void ResetZoom() => Zoom = DefaultZoom;

    /// <summary>
    /// A save keeps the view where a scene left it, framed for a window that may have been wider: it is moved across, no
    /// further than it must, to leave room about a hero who would stand at its edge or outside it.
    /// </summary>
    public void BringIntoView(Vector2 feet)
    {
        var half = Lens.ViewSize.X / 2;
        var room = Math.Min(HeroRoom, half);
        var x = Maths.Clamp(Owner.Position.X, feet.X - half + room, feet.X + half - room);
        Owner.Position = Owner.Position with { X = x };
    }

    /// <summary>All of what is drawn lies in the view, with the room about it at the sides that <see cref="BringIntoView"/> leaves.</summary>
    public bool ShowsWhole(Rect drawn)
    {
        var view = Lens.View;
        var room = Math.Min(HeroRoom, Math.Max(0, (view.Width - drawn.Width) / 2));
        return view.Min.X + room <= drawn.Min.X && drawn.Max.X <= view.Max.X - room
            && view.Min.Y <= drawn.Min.Y && drawn.Max.Y <= view.Max.Y;
    }

    public Vector3 CropPosition(Vector3 position) => _tough.Crop(position.WithZ(Owner.Position.Z));

    public Vector3 CropPositionSoft(Vector3 position) => _soft.Crop(position.WithZ(Owner.Position.Z));

    /// <summary>A drag breaks off the following, unless the hero is on his way to a scene.</summary>
    public void FollowUpdate(float newX, float newY)
    {
        Approach(new Vector3(newX, newY, 0), FollowSpeed);
        if (_dragState == GestureState.InProgress && Globals.Instance.GameMode == Globals.GameModes.Game
            && Ziv.Instance.CurrentCommand?.Type != Command.CommandTypes.Action)
        {
            CameraAct = CameraAction.FreeView;
        }
    }

    protected override void OnCreate()
    {
        Cover.Owner.Active = true;
        _minZoomTarget = LevelZoomRange.X;
    }

    protected override void OnEnable()
    {
        Instance = this;
        InputController.OnDragGesture += OnDrag;
        InputController.OnPinchGesture += OnPinch;
    }

    protected override void OnDisable()
    {
        InputController.OnDragGesture -= OnDrag;
        InputController.OnPinchGesture -= OnPinch;
    }

    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    protected override void OnFirstFrame()
    {
        (_prevX, _comebackSpeed) = (Owner.Position.X, ComebackSpeed);
        FitZoomToScreen();
        MeasureLimits();
        Run(GetReady());
    }

    protected override void OnFrame()
    {
        if (!_ready)
            return;
        MeasureLimits();
        (IsMoving, _prevX) = (Math.Abs(_prevX - Owner.Position.X) > 0.0005f, Owner.Position.X);
        if (CameraAct == CameraAction.CutScene)
            return;

        EaseZoom(Zoom, ZoomSpeed);
        switch (CameraAct)
        {
            case CameraAction.FreeView: FreeViewStep(); break;
            case CameraAction.Following: Pursue(); break;
            case CameraAction.FocusOn: Approach(Focus, FocusSpeed); break;
            case CameraAction.FollowObject when FollowObject.Exists(): Approach(FollowObject.Position, FollowSpeed); break;
        }
    }

    protected override void OnBeforeDraw()
    {
        CropAfterZoom();
        if (Scenery is [var corner, var opposite])
            KeepWithin(corner, opposite);
    }

    // Zooming out widens the view, which must be back inside the tough borders before anyone sees it.
    private void CropAfterZoom()
    {
        if (Lens.Zoom == _prevZoom || Globals.Instance.GameMode != Globals.GameModes.Game)
            return;
        _prevZoom = Lens.Zoom;
        MeasureLimits();
        Owner.Position = _tough.Uncrossed.Crop(Owner.Position);
    }

    private void KeepWithin(Vector2 min, Vector2 max)
    {
        var excess = ScreenWorldSize / (max - min);
        Lens.Zoom *= Math.Max(1, Math.Max(excess.X, excess.Y));
        Owner.Position = new CameraLimits(min + ScreenWorldSize / 2, max - ScreenWorldSize / 2).Uncrossed.Crop(Owner.Position);
    }

    private Steps GetReady()
    {
        yield return Globals.Instance.WaitForLoad();
        yield return Wait.EndOfFrame;
        _ready = true;
    }

    private void MeasureLimits()
    {
        _soft = CameraLimits.Of(LeftBorder, RightBorder, TopBorder, BottomBorder, ScreenWorldSize);
        _tough = CameraLimits.Of(ToughLeftBorder, ToughRightBorder, ToughTopBorder, ToughBottomBorder, ScreenWorldSize);
    }

    private void Pursue()
    {
        var hero = Ziv.Instance;
        var target = (PursuitObject.Exists() ? PursuitObject : PursuitObject = hero.Owner).Position;
        var lead = PursuitObject == hero.Owner && hero.isMoving ? Overtaking * hero.Facing : 0;
        FollowUpdate(target.X + lead, target.Y);
    }

    // Uncrossed, or a view wider than its borders would shiver between the two limits.
    private void Approach(Vector3 target, float speed) =>
        Owner.Position =
            Vector3.Lerp(Owner.Position, _soft.Uncrossed.Crop(target.WithZ(Owner.Position.Z)), Maths.Clamp01(speed * Clock.Delta));

    private void EaseZoom(float target, float speed) => Lens.Zoom = Maths.Lerp(Lens.Zoom, target, speed * Clock.Delta);
}
