/*
 * Taps come through TouchArea, drags from a static input event that is heard only while the area
 * is enabled. OnDrag first settles whether the gesture belongs to this area, and ProcessGesture
 * then raises the event for its phase.
 */
namespace Game;

/// <summary>Something to pull, bend or shake. A drag that begins on it is its own to the end, wherever it goes.</summary>
public sealed class DragArea : TouchArea
{
    private readonly DragEvent _onDrag = new();
    private readonly DragEvent _onUpdate = new();
    private readonly DragEvent _onDrop = new();
    private readonly TapEvent _onClick = new();
    private bool _isDrag;

    protected override void Click(Touch tap) => _onClick.Invoke(tap);

    protected override void OnEnable()
    {
        base.OnEnable();
        InputController.OnDragGesture += OnDrag;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InputController.OnDragGesture -= OnDrag;
        // A drag cut off here stays lost: after enabling again, its later phases are ignored until
        // a new one starts on the area.
        _isDrag = false;
    }

    private void OnDrag(Drag drag)
    {
        // Only the start looks at the selection. Later phases go by the flag, so the pointer may
        // leave the area.
        var own = drag.State == GestureState.Started ? IsListening && drag.StartSelection == Owner : _isDrag;
        // The last phase still counts as own through the local value, while the flag is already
        // down for the next gesture.
        _isDrag = own && drag.State is GestureState.Started or GestureState.InProgress;
        // An own drag stays own while a cutscene silences the area, but raises nothing until the
        // area listens again.
        if (own && IsListening)
            ProcessGesture(drag);
    }

    private void ProcessGesture(Drag drag) => (drag.State switch
    {
        GestureState.Started => _onDrag,
        GestureState.InProgress => _onUpdate,
        GestureState.Ended => _onDrop,
        _ => null,
    })?.Invoke(drag);

    public sealed class DragEvent : EventList<Drag>;

    public sealed class TapEvent : EventList<Touch>;
}
