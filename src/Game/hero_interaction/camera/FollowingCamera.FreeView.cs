/*
 * The gesture handlers only record the latest drag and pinch; FreeViewStep applies them, once a
 * frame while CameraAct is FreeView, after OnFrame has measured the limits and eased the zoom. A
 * recent pinch takes the whole step; otherwise an ongoing drag places the camera, or Coast moves
 * it. Dragging stops at the tough borders, and Coast pulls back toward the soft ones.
 */
namespace Game;

// The player looks around: a drag moves the view, a flick throws it, a pinch zooms, and everything springs back.
public sealed partial class FollowingCamera
{
    private const float freeviewSpeedIncreaseTime = 4;
    private const float pinchZoomSpeedCoef = 20;
    private const float PinchSpring = 5;
    private const float PinchAfterglow = 0.5f;
    private const float MaxThrowSpeed = 15;
    private const float DragSmoothing = 7;

    public bool DragDropEnabled = true;
    public float ComebackSpeed = 3;

    /// <summary>Its x is the lowest resting zoom; the highest depends on the screen.</summary>
    public Vector2 LevelZoomRange = new(1, 2);

    private float _minZoomTarget, _maxZoomTarget, _maxPinchZoom;
    private Pinch _pinch;
    private float _pinchProcess;
    private GestureState _dragState;
    private Vector2 _dragStart, _dragPos, _throw;
    private Vector3 _dragStartCamPos;
    private float _comebackSpeed;

    private static bool IsPanelDragged => InventoryController.Instance is { isOnDrag: true };

    private void FitZoomToScreen()
    {
        Log.Info($"Width::{Screen.Width}::dpi::{Screen.DotsPerInch}");
        // The screen's diagonal: 1920 by 1080 at 600 dots per inch gives about 3.7, which gets the
        // higher zoom limits.
        var inches = Screen.Size.Length() / Screen.DotsPerInch;
        (_maxPinchZoom, _maxZoomTarget) = inches < 4 ? (2.9f, 2.6f) : (1.75f, 1.5f);
        Log.Info($"MPZ::{_maxPinchZoom}::MZT::{_maxZoomTarget}");
    }

    private void RampUpComeback()
    {
        _comebackSpeed = 0;
        // Quadratic easing: halfway through, the pull is at a quarter, 0.75 of 3, so entering
        // FreeView doesn't yank the view back.
        Tween.Value(0, ComebackSpeed, freeviewSpeedIncreaseTime, speed => _comebackSpeed = speed).Eased(Ease.InQuad).On(this);
    }

    private void OnDrag(Drag drag)
    {
        // A drag whose beginning was ignored has no place to measure from.
        var orphaned = drag.State != GestureState.Started && _dragState is not (GestureState.Started or GestureState.InProgress);
        // Ready also orphans the rest of an ignored gesture, so nothing counts until the next
        // Started.
        _dragState = DragDropEnabled && !IsPanelDragged && !orphaned ? drag.State : GestureState.Ready;
        _dragPos = drag.Position;
        if (_dragState == GestureState.Started)
            (_dragStart, _dragStartCamPos) = (drag.StartPosition, Owner.Position);
        else if (_dragState == GestureState.Ended)
            _throw = Vector2.Clamp(drag.Delta, new Vector2(-MaxThrowSpeed), new Vector2(MaxThrowSpeed));
    }

    private void OnPinch(Pinch pinch) => (_pinch, _pinchProcess) = (pinch, PinchAfterglow);

    private void FreeViewStep()
    {
        if (_pinchProcess > 0)
        {
            EaseZoom(Zoom, ZoomSpeed * pinchZoomSpeedCoef);
            // The last delta is added again each frame until the afterglow runs out; a delta of 50
            // adds 0.1.
            Zoom = Maths.Clamp(Zoom + _pinch.Delta / 500, _minZoomTarget - 0.1f, _maxPinchZoom);
            _pinchProcess -= Clock.Delta;
            return;
        }

        if (_dragState != GestureState.InProgress)
            Coast();
        else if (_pinch.State != GestureState.InProgress && !InputController.Instance.isHoverUI && !IsPanelDragged)
            Owner.Position = _tough.Uncrossed.Crop(_dragStartCamPos - ((_dragPos - _dragStart) / Lens.PixelsPerUnit).WithZ(0));

        var resting = Maths.Clamp(Lens.Zoom, _minZoomTarget, _maxZoomTarget);
        if (resting != Lens.Zoom)
        {
            EaseZoom(resting, PinchSpring);
            // Otherwise OnFrame's easing toward the old Zoom would work against the spring.
            Zoom = Lens.Zoom;
        }
    }

    private void Coast()
    {
        // Zero within the soft borders, where only the throw moves the camera.
        var pull = _soft.Uncrossed.Crop(Owner.Position) - Owner.Position;
        // At 60 frames a second, each frame keeps about 88% of the throw.
        _throw *= 1 - DragSmoothing * Clock.Delta;
        Owner.Position = _tough.Uncrossed.Crop(Owner.Position + (pull * _comebackSpeed - _throw.WithZ(0)) * Clock.Delta);
    }
}
