/*
 * Turns each frame's input events into taps, drags and pinches for one listener. Step replays the
 * events in order through Press, Move and Release, then reports a drag that is still held, and the
 * wheel last. The accepted touch is kept in _down; while that is null, because nothing is down or
 * the touch was refused, moves and releases are ignored. A touch becomes a drag once it slips too
 * far from where it began, and otherwise ends as a tap.
 */
namespace Engine;

internal sealed class Recognizer(IGestureListener listener)
{
    private const float PinchPerNotch = 50;
    private const int DoubleTapFrames = 10;

    private Touch? _down;
    private (Vector2 Position, int Frame)? _lastTap;
    private bool _dragging;
    private bool _pinching;
    private Vector2 _pointer;
    private Vector2 _moved;
    private Vector2 _movedBefore;

    public IGestureListener Listener => listener;

    /// <summary>How far a click may slip and still be a tap.</summary>
    private static float Slip => Screen.Height * 0.015f;

    public void Step()
    {
        (_movedBefore, _moved) = (_moved, Vector2.Zero);
        var notches = 0f;
        foreach (var happened in Input.Events)
        {
            switch (happened.Kind)
            {
                case InputKind.Press: Press(happened.Position); break;
                case InputKind.Move: Move(happened.Position); break;
                case InputKind.Release: Release(); break;
                case InputKind.Wheel: notches += happened.Notches; break;
            }
        }
        // Sent even when nothing moved. In a drag's first frame it follows Started, and its delta
        // includes the movement already told there.
        if (_dragging)
            TellDrag(GestureState.InProgress, _down!.Value, _moved);
        Wheel(notches);
    }

    private void Press(Vector2 position)
    {
        if (_down != null || !listener.ShouldProcessTouch(position))
            return;
        (_pointer, _moved, _movedBefore) = (position, Vector2.Zero, Vector2.Zero);
        _down = TouchHere();
        listener.OnFingerDown(_down.Value);
    }

    private void Move(Vector2 position)
    {
        if (_down is not { } down)
            return;
        _moved += position - _pointer;
        _pointer = position;
        listener.OnFingerMove(TouchHere());
        if (_dragging || Vector2.Distance(position, down.Position) <= Slip)
            return;
        _dragging = true;
        TellDrag(GestureState.Started, down, _moved);
    }

    private void Release()
    {
        if (_down is not { } down)
            return;
        // Copied because the state is cleared before the listener is called, so an exception in a
        // callback leaves no touch held.
        var dragged = _dragging;
        (_down, _dragging) = (null, false);
        if (dragged)
            EndDrag(down);
        else
            Tap();
        listener.OnFingerUp(TouchHere());
    }

    private void EndDrag(Touch down)
    {
        if (_moved != Vector2.Zero)
            TellDrag(GestureState.InProgress, down, _moved);
        // A mouse often reports its release a frame after its last move, which would take the swing out of every flick.
        TellDrag(GestureState.Ended, down, _moved == Vector2.Zero ? _movedBefore : _moved);
    }

    private void Tap()
    {
        var tap = TouchHere();
        var second = _lastTap is var (position, frame)
            && Clock.Frame - frame <= DoubleTapFrames && Vector2.Distance(position, _pointer) <= Slip;
        // A double tap forgets its position, so three quick taps give one double tap and not two.
        _lastTap = second ? null : (_pointer, Clock.Frame);
        listener.OnTap(tap);
        if (second)
            listener.OnDoubleTap(tap);
    }

    private void Wheel(float notches)
    {
        var wasPinching = _pinching;
        // The listener is asked again in each frame that the wheel turns; a refusal, or a frame
        // without notches, ends the pinch.
        _pinching = notches != 0 && listener.ShouldProcessTouch(Input.Pointer);
        if (_pinching)
            listener.OnPinch(new Pinch(GestureState.InProgress, notches * PinchPerNotch));
        else if (wasPinching)
            listener.OnPinch(new Pinch(GestureState.Ended, 0));
    }

    private void TellDrag(GestureState state, Touch down, Vector2 delta) =>
        listener.OnDrag(new Drag(state, _pointer, down.Position, delta, down.Selection));

    private Touch TouchHere() => new(_pointer, Picking.At(_pointer));
}
