/*
 * Turns input events into hover, press, drag and click calls on hotspots. Step hands each event to
 * Take, which first brings Hovered up to date and then presses, pulls or releases. A press makes
 * the hovered hotspot Held, and it stays so until a release, another press or Reset, wherever the
 * pointer goes. The drag fields belong to that one hold.
 */
namespace Engine;

/// <summary>The canvases that are switched on, and the pointer's dealings with their controls.</summary>
public static class Ui
{
    /// <summary>From the farthest to the nearest.</summary>
    internal static readonly List<Canvas> Canvases = [];

    private const float DragSlack = 8;

    private static Vector2 _pressedAt;
    private static Vector2 _draggedTo;
    private static bool _dragging;

    internal static Hotspot? Hovered { get; private set; }

    internal static Hotspot? Held { get; private set; }

    /// <summary>The nearest object under a point of the screen that has a hotspot, or a graphic that blocks.</summary>
    public static SceneObject? ControlAt(Vector2 screenPoint)
    {
        if (ImmediatePane.Covers(screenPoint))
            return null;
        for (var i = Canvases.Count - 1; i >= 0; i--)
            if (Canvases[i].ControlAt(screenPoint) is { } control)
                return control;
        return null;
    }

    internal static void Step()
    {
        // Controls come, go and move under a resting pointer too.
        if (Input.Events.IsEmpty)
            Hover(Input.Pointer);

        foreach (var happened in Input.Events)
        {
            // Caught for each event, so that a handler that throws does not cost the events after
            // it.
            try
            {
                Take(happened);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    internal static void Reset() => (Hovered, Held, _dragging) = (null, null, false);

    private static void Take(InputEvent happened)
    {
        Hover(happened.Position);
        if (happened.Kind == InputKind.Press)
            Press(happened.Position);
        else if (happened.Kind == InputKind.Move && Held is { IsLive: true, TakesDrags: true })
            Pull(Held, happened.Position);
        else if (happened.Kind == InputKind.Release && Held != null)
            Release(Held, happened.Position);
    }

    private static void Hover(Vector2 point)
    {
        var (before, now) = (Hovered, ControlAt(point)?.Get<Hotspot>());
        if (now == before)
            return;
        // Set before the handlers run, so that they already read the new value.
        Hovered = now;
        if (before != null)
            Log.Guard(before.Exited.Invoke);
        if (now != null)
            Log.Guard(now.Enter);
    }

    private static void Press(Vector2 point)
    {
        (Held, _pressedAt, _draggedTo, _dragging) = (Hovered, point, point, false);
        Held?.Pressed.Invoke();
    }

    private static void Pull(Hotspot held, Vector2 point)
    {
        // After a press at (100, 100), a move to (106, 100) can still become a click; one to (109,
        // 100) is 9 away and begins the drag.
        if (!_dragging && Vector2.Distance(point, _pressedAt) > DragSlack)
        {
            _dragging = true;
            // Begins at the press, so its delta is zero and the first Dragged below carries the
            // whole way from there.
            held.DragBegan.Invoke(DragOf(held, GestureState.Started, _pressedAt));
        }
        if (_dragging)
            held.Dragged.Invoke(DragOf(held, GestureState.InProgress, point));
    }

    private static void Release(Hotspot held, Vector2 point)
    {
        // Cleared first, so that the hold ends even if the hotspot is destroyed or a handler
        // throws.
        Held = null;
        if (held.IsDestroyed)
            return;
        held.Released.Invoke();
        if (_dragging)
            held.DragEnded.Invoke(DragOf(held, GestureState.Ended, point));
        else if (held == Hovered)
            held.Click();
    }

    private static Drag DragOf(Hotspot held, GestureState state, Vector2 point)
    {
        // Measured from the last call, which makes the deltas of a drag add up to its whole way.
        var delta = point - _draggedTo;
        _draggedTo = point;
        return new Drag(state, point, _pressedAt, delta, held.Owner);
    }
}
