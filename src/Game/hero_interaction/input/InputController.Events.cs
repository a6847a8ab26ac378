/*
 * Lists the signatures and static events by which the hub passes gestures and keys on; the class's
 * other half raises them from its gesture callbacks and its frame. Taps, double taps, finger moves
 * and unfinished drags are held back while input is shut off. Finger down, finger up and pinches
 * are raised regardless.
 */
namespace Game;

// They outlive the hub, so whoever subscribes must also unsubscribe.
public sealed partial class InputController
{
    public delegate void TapAction(Touch tap);

    public delegate void DragAction(Touch fingerDown);

    public delegate void MoveAction(Touch finger);

    public delegate void DropAction(Touch fingerUp);

    public delegate void DragGestureAction(Drag drag);

    public delegate void PinchGestureAction(Pinch pinch);

    public delegate void DoubleTapAction(SceneObject? picked, Vector2 position);

    /// <param name="move">-1 for left, 1 for right, 0 for neither.</param>
    public delegate void WASDevent(float move);

    public delegate void HoverAction(ScreenRaycastData under);

    public delegate void RmbAction(ScreenRaycastData under);

    public delegate void WheelSpinAction(float speed);

    public static event TapAction? OnTapAction;

    /// <summary>
    /// Raised when a finger goes down, not as it moves. While nobody subscribes, Globals.DragObject
    /// is not set either.
    /// </summary>
    public static event DragAction? OnDragAction;

    public static event MoveAction? OnMoveAction;

    /// <summary>
    /// Raised before PickedObject and DragObject are cleared, so a handler can still read what was
    /// held.
    /// </summary>
    public static event DropAction? OnDropAction;

    /// <summary>
    /// Raised before TouchSpeed is updated, so a handler that reads TouchSpeed gets the previous
    /// drag's value.
    /// </summary>
    public static event DragGestureAction? OnDragGesture;

    public static event PinchGestureAction? OnPinchGesture;

    public static event DoubleTapAction? OnDoubleTapAction;

    public static event Action? OnEscape;

    /// <summary>The walking keys have changed.</summary>
    public static event WASDevent? OnWASD;

#pragma warning disable CS0067 // Never raised: the game is played as with a finger, and the wheel comes as a pinch.
    public static event HoverAction? OnHoverAction;

    public static event RmbAction? OnRmbAction;

    public static event WheelSpinAction? OnWheel;
#pragma warning restore CS0067
}
