/*
 * Slides the panel between two resting heights and keeps what the player has asked of it. Letting
 * go of the handle or tapping it mostly just leaves a request in _dragState, from which CanOpen
 * and CanClose answer. Open and Close then clear the request and start the movement through Slide.
 */
namespace Game;

// The panel slides down from the top of the screen, by itself or by its handle.
public sealed partial class InventoryController
{
    public const float defaultCloseDelay = 2;

    public static readonly int StateDisabled = StateMachine.Hash("Disabled");
    public static readonly int StateHiden = StateMachine.Hash("Hiden");
    public static readonly int StateOpened = StateMachine.Hash("Opened");
    public static readonly int StateAdd = StateMachine.Hash("Add");
    public static readonly int StateRemove = StateMachine.Hash("Remove");

    /// <summary>
    /// Local Y falls as the panel comes down: 45 is shut and -121 is open. A drag may pull it on to
    /// -137.5, and a release at -50 or lower counts as open.
    /// </summary>
    private const float OpenY = -121;
    private const float CloseY = 45;
    private const float LowestY = -137.5f;
    private const float TippingY = -50;

    public required SceneObject Holder, Pawl;

    private Request _dragState;
    private float _openTimer;
    private float _closeWait = 0.5f;
    private Tween? _openTween;

    public enum States
    {
        Disabled,
        Hiden,
        Opened,
        Add,
        Remove,
    }

    private enum Request
    {
        None,
        Open,
        Close,
    }

    /// <summary>Stays <see cref="States.Opened"/> during the shows.</summary>
    public States CurrentState { get; internal set; }

    public bool isOnDrag { get; private set; }

    /// <summary>Far enough down that, let go, it would stay open.</summary>
    public bool IsPulledDown => Holder.LocalPosition.Y <= TippingY;

    public void Open(Action? callback = null) => Slide(OpenY, 0.43f, Ease.OutBack, callback);

    public void Close(Action? callback = null) => Slide(CloseY, 0.3f, Ease.InBack, callback);

    public void SetCloseDelay(float time) => _closeWait = time;

    public bool CanOpen() => Globals.Instance.GameMode == Globals.GameModes.Game && !isOnDrag && _dragState == Request.Open;

    /// <summary>Counts one more frame of standing open.</summary>
    public bool CanClose()
    {
        // Each call adds a frame's time, so ask once a frame. With a wait of 2 the answer turns
        // true on the first frame past two seconds, or at once on a Close request.
        if ((_openTimer += Clock.Delta) <= _closeWait && _dragState != Request.Close)
            return false;
        Log.Info($"Inventory can close::{_openTimer}::{(int)_dragState}::{_closeWait}");
        _openTimer = 0;
        return true;
    }

    public void DragInventory()
    {
        isOnDrag = true;
        var pull = InputController.Instance.TouchSpeed.Y / Canvas.PixelsPerUnit;
        Holder.MoveToLocalY(Maths.Clamp(Holder.LocalPosition.Y + pull, LowestY, CloseY));
    }

    /// <summary>
    /// Let go at -60, the panel asks to open. Let go at 0, it slides back by itself if it was
    /// hidden, and otherwise asks to close.
    /// </summary>
    public void DropInventory()
    {
        Log.Info($"Drop inv{Holder.Position.Y}:anchoredPOs::{Holder.LocalPosition.XY()}");
        isOnDrag = false;
        if (IsPulledDown)
            _dragState = Request.Open;
        else if (CurrentState == States.Hiden)
            Close();
        else
            _dragState = Request.Close;
    }

    public void OpenInventoryByPawlTap()
    {
        if (CurrentState == States.Hiden)
            _dragState = Request.Open;
    }

    private void Slide(float y, float seconds, Ease ease, Action? callback)
    {
        // Cleared as the slide starts, so the request that led here is not answered twice, while
        // one made during the slide is kept.
        _dragState = Request.None;
        _openTween?.Kill();
        _openTween = Holder.MoveLocalY(y, seconds).Eased(ease).OnComplete(callback);
    }
}
