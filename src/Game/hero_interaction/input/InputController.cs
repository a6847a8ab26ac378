namespace Game;

/// <summary>The one door through which input enters the game. It keeps the HUD's taps out and passes the rest on as events.</summary>
public sealed partial class InputController : Component, IGestureListener
{
    /// <summary>Set while a menu lies over the world. Escape still gets through.</summary>
    public bool DisableMouse;

    private float _heading;

    public static InputController Instance { get; private set; } = null!;

    public bool isHoverUI { get; set; }

    /// <summary>The latest drag's movement, in pixels a frame.</summary>
    public Vector2 TouchSpeed { get; private set; }

    // The mouse is read as a finger, so it has no measures of its own.
    public Vector3 MouseSpeed => default;

    public Vector2 RelativeMousePos => default;

    public float MouseExposition => 0;

    /// <summary>What lies under the pointer now.</summary>
    public ScreenRaycastData RaycastData => Picking.At(Input.Pointer);

    public static Vector2 ScreenCoordToRelative(Vector2 point) => point / Screen.Size;

    // Under the loading cover the scene still stands as it was authored, with floors and areas that its save will close.
    private bool IsDeaf => DisableMouse || !Globals.Instance.AllLoaded;

    /// <summary>Whether a point of the screen is reserved for the HUD.</summary>
    public static bool isTapHoverUI(Vector2 position) => ScreenCoordToRelative(position) switch
    {
        { X: < 0.2f, Y: < 0.2f } or { X: < 0.1f, Y: > 0.9f } => true,
        { Y: > 0.8f } => InventoryController.Instance is { CurrentState: InventoryController.States.Opened },
        _ => false,
    };

    public bool ShouldProcessTouch(Vector2 position) => !isHoverUI && !IsDeaf;

    public void OnTap(Touch tap)
    {
        if (ShouldProcessTouch(tap.Position) && !isTapHoverUI(tap.Position))
            OnTapAction?.Invoke(tap);
    }

    public void OnDoubleTap(Touch tap)
    {
        if (!IsDeaf)
            OnDoubleTapAction?.Invoke(tap.Selection, tap.Position);
    }

    public void OnDrag(Drag drag)
    {
        // A drag that a menu cuts short must still come to an end for whoever holds it.
        if (IsDeaf && drag.State != GestureState.Ended)
            return;
        OnDragGesture?.Invoke(drag);
        TouchSpeed = drag.Delta;
    }

    public void OnPinch(Pinch pinch)
    {
        Log.Info($"Pinch::{pinch.Delta}");
        OnPinchGesture?.Invoke(pinch);
    }

    public void OnFingerDown(Touch finger)
    {
        if (OnDragAction == null)
            return;
        if (finger.Selection != null)
            Globals.Instance.DragObject = finger.Selection;
        OnDragAction(finger);
    }

    public void OnFingerMove(Touch finger)
    {
        if (IsDeaf)
            return;
        Log.Info("Finger move");
        OnMoveAction?.Invoke(finger);
    }

    public void OnFingerUp(Touch finger)
    {
        OnDropAction?.Invoke(finger);
        Globals.Instance.PickedObject = Globals.Instance.DragObject = null;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Gestures.Listener = this;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            OnEscape?.Invoke();

        var heading = IsDeaf ? 0 : Held(Key.Right, Key.D) - Held(Key.Left, Key.A);
        if (heading == _heading)
            return;
        _heading = heading;
        OnWASD?.Invoke(heading);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            (Instance, Gestures.Listener) = (null!, null);
    }

    private static float Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;
}
