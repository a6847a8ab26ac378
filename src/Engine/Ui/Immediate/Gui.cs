/*
 * Controls record marks when called and answer at once from this frame's pointer events.
 * BeginFrame comes first, to drop the old marks and gather presses, releases and wheel turns.
 * Window then sets the origin for the controls after it, and Draw paints the marks in the order
 * they were made, later ones on top.
 */
namespace Engine;

/// <summary>
/// Controls that are drawn and asked in one call. Rectangles are in pixels from the top-left corner of the window
/// that they lie in, with y down.
/// </summary>
public sealed class Gui
{
    private const float TextSize = 9;
    private const float TitleHeight = 16;
    private const float LeastHandle = 28;
    private const float WheelShare = 0.1f;

    private static readonly Color Backdrop = new(0.1f, 0.08f, 0.18f, 0.96f);
    private static readonly Color Panel = new(0.2f, 0.17f, 0.33f);
    private static readonly Color Control = new(0.38f, 0.28f, 0.5f);
    private static readonly Color Hovered = new(0.52f, 0.38f, 0.62f);
    private static readonly Color Chosen = new(0.16f, 0.55f, 0.5f);
    private static readonly Color Ink = new(1, 0.93f, 0.8f);

    private readonly List<Mark> _marks = [];
    private Vector2 _origin;
    /// <summary>
    /// Kept from frame to frame, since the release may come frames after the press.
    /// </summary>
    private Vector2 _pressedAt;
    private Vector2? _releasedAt;
    private float _wheel;
    private Rect? _clip;

    /// <summary>Begins a window; the controls that follow lie in it.</summary>
    public void Window(Rect area, string title)
    {
        (_origin, _clip) = (Vector2.Zero, null);
        // The window's own area counts from the screen's corner, so it is drawn before the origin
        // moves to the window.
        Fill(area, Backdrop);
        Write(area with { Height = TitleHeight }, title, 0.5f);
        _origin = area.Min;
    }

    /// <summary>The controls that follow can be seen and pressed only within this.</summary>
    public void ClipTo(Rect area) => _clip = OnScreen(area);

    public void Box(Rect area, string caption)
    {
        Fill(area, Panel);
        // Aligned right, 4 pixels short of the edge.
        Write(area with { Width = area.Width - 4, Height = TitleHeight }, caption, 1);
    }

    public void Label(Rect area, string text) => Write(area, text, 0);

    public void Picture(Rect area, Texture? texture) => Fill(area, texture == null ? Backdrop : Color.White, texture);

    /// <summary>True on the frame that it is clicked.</summary>
    public bool Button(Rect area, string text) => Toggle(area, false, text);

    /// <summary>Its new state.</summary>
    public bool Toggle(Rect area, bool on, string text)
    {
        Fill(area, on ? Chosen : Holds(area, Input.Pointer) ? Hovered : Control);
        Write(area, text, 0.5f);
        // A click needs both the press and the release inside the control.
        var clicked = _releasedAt is { } point && Holds(area, point) && Holds(area, _pressedAt);
        // Uses up the release, so that it clicks one control at most.
        if (clicked)
            _releasedAt = null;
        // A click flips the state. Button passes false, so it gets back just the click.
        return on != clicked;
    }

    /// <summary>Its new value, from 0 at the top. It follows the wheel as well.</summary>
    public float VerticalScrollBar(Rect area, float value, float handleSize, float range)
    {
        // With a height of 200 and a handle size of 50, a range of 200 gives a handle of 50; a
        // range of 1000 would give 10, raised to 28.
        var handle = Math.Max(area.Height * handleSize / range, LeastHandle);
        var travel = area.Height - handle;
        // Only the press must lie on the bar, so a drag goes on when the pointer leaves it. The
        // handle centres on the pointer: with a height of 200, a handle of 50 and a range of 200,
        // a pointer 100 below the top gives 75 / 150 * 200 = 100.
        if ((Input.IsPressed || _releasedAt != null) && Holds(area, _pressedAt))
            value = (OnScreen(area).Max.Y - Input.Pointer.Y - handle / 2) / travel * range;
        // A positive notch moves a tenth of the range towards the top; the clamp also holds drags
        // beyond the ends.
        value = Maths.Clamp(value - _wheel * WheelShare * range, 0, range);
        Fill(area, Panel);
        Fill(area with { Y = area.Y + travel * value / range, Height = handle }, Hovered);
        return value;
    }

    internal void BeginFrame()
    {
        _marks.Clear();
        (_releasedAt, _wheel) = (null, 0);
        foreach (var happened in Input.Events)
        {
            _wheel += happened.Notches;
            if (happened.Kind == InputKind.Press)
                _pressedAt = happened.Position;
            else if (happened.Kind == InputKind.Release)
                _releasedAt = happened.Position;
        }
    }

    /// <summary>
    /// Takes the first mark for the window's backdrop, so a frame's first call must be Window.
    /// Without marks nothing is covered.
    /// </summary>
    internal bool Covers(Vector2 screenPoint) => _marks is [var window, ..] && window.Area.Contains(screenPoint);

    internal void Draw(DrawList list)
    {
        foreach (var (area, clip, color, texture, text, align) in _marks)
        {
            list.Clip = clip;
            if (text != null)
            {
                // Shrinks the area to the point where the text is aligned: from x 10 and width
                // 100, an align of 0.5 gives 60.
                var line = area with { X = area.X + area.Width * align, Width = 0 };
                Lettering.Draw(list, text, line, TextSize, color, align);
                continue;
            }
            list.Use(null, texture);
            list.Quad(area, DrawList.WholeTexture, color);
        }
    }

    /// <summary>
    /// Turns y upwards: on a screen 640 high with the origin at 100, an area at y 20 and 30 high
    /// gets its bottom edge at 490.
    /// </summary>
    private Rect OnScreen(Rect area) => area with { X = _origin.X + area.X, Y = Screen.Height - _origin.Y - area.Max.Y };

    /// <summary>
    /// Without a clip the comparison is with null, which counts as inside.
    /// </summary>
    private bool Holds(Rect area, Vector2 screenPoint) => OnScreen(area).Contains(screenPoint) && _clip?.Contains(screenPoint) != false;

    private void Fill(Rect area, Color color, Texture? texture = null) =>
        _marks.Add(new Mark(OnScreen(area), _clip, color, texture, null, 0));

    private void Write(Rect area, string text, float align) => _marks.Add(new Mark(OnScreen(area), _clip, Ink, null, text, align));

    private readonly record struct Mark(Rect Area, Rect? Clip, Color Color, Texture? Texture, string? Text, float Align);
}
