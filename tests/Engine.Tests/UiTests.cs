/*
 * Feeds pointer input to a canvas and checks which control answers and in what order. Button makes
 * a control that writes its events into _heard, and Stroke plays one press and release.
 */
namespace Engine.Tests;

public sealed class UiTests : StageTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> _heard = [];
    private readonly SceneObject _canvas;

    public UiTests()
    {
        // The screen outlives a test, and Middle is its centre only at this size.
        Screen.FitInto(1280, 720);
        _canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
    }

    [Theory]
    [InlineData(1280, 640, 1137, 1087, 1107)]
    [InlineData(1600, 1200, 1600, 1506, 1544)]
    public void A_box_keeps_to_its_anchor_and_grows_with_the_screen(int width, int height, int right, int left, int pivot)
    {
        Screen.FitInto(width, height);
        var box = new SceneObject("Corner", _canvas) { LocalPosition = new(-30, 10, 0) }
            .Add<Box>(it => (it.Anchor, it.Pivot, it.Size) = (Vector2.UnitX, Vector2.UnitX, new Vector2(20, 40)));
        var (rect, screenWidth, unit) = (box.ScreenRect, Screen.Width, Canvas.PixelsPerUnit);
        // Restored before the assertions, which use the values read above.
        Screen.FitInto(1280, 720);

        Assert.Equal(right, screenWidth, 1.5f);
        // The unit follows the height: 1 pixel at 640, 1.875 at 1200. The box's right edge is 30
        // units from the screen's, its left edge 50: 1600 - 93.75 is about 1506.
        Assert.Equal(left, rect.X, 1.5f);
        Assert.Equal(pivot, rect.Max.X, 1.5f);
        Assert.Equal(10 * unit, rect.Y, 0.01f);
    }

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_a_button_that_is_interactable()
    {
        var button = Button("Play", _canvas);
        Stroke(Middle, Middle);
        Stroke(Middle, Vector2.Zero);
        Stroke(Vector2.Zero, Middle);
        button.Interactable = false;
        Stroke(Middle, Middle);

        // Looks for exactly one such entry and passes over the entered and exited ones.
        Assert.Single(_heard, "Play clicked");
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("shrunk")]
    [InlineData("canvas off")]
    [InlineData("covered")]
    public void A_control_that_goes_from_under_a_resting_pointer_is_exited(string how)
    {
        var button = Button("Play", _canvas).Owner;
        Input.ReportMove(Middle);
        Step();
        switch (how)
        {
            case "hidden": button.Active = false; break;
            case "destroyed": _canvas.Destroy(); break;
            case "shrunk": button.LocalScale = Vector3.Zero; break;
            case "canvas off": _canvas.Need<Canvas>().Running = false; break;
            default: new SceneObject("Cover", _canvas).Add<Image>(it => it.Blocks = true); break;
        }
        // No new move is reported, so the exit must come from looking again at what lies under the
        // resting pointer.
        Step(2);

        Assert.Equal(["Play entered", "Play exited"], _heard);
    }

    [Fact]
    public void An_inner_canvas_keeps_its_own_order_and_its_own_switch()
    {
        var inner = new SceneObject("Inner", _canvas).Add<Canvas>(it => it.Order = 5);
        var upper = Button("Upper", inner.Owner);
        Button("Later", _canvas);
        // "Later" was made last at the same spot, but the inner canvas's order of 5 puts "Upper"
        // above it.
        Assert.Same(upper.Owner, Ui.ControlAt(Middle));

        _canvas.Need<Canvas>().Running = false;
        Assert.Same(upper.Owner, Ui.ControlAt(Middle));
    }

    [Fact]
    public void A_drag_follows_the_pointer_off_its_control_and_is_no_click()
    {
        var handle = Button("Handle", _canvas);
        var travelled = Vector2.Zero;
        handle.Dragged.Add(drag => travelled += drag.Delta);
        handle.DragEnded.Add(() => _heard.Add("dropped"));

        Stroke(Middle, Middle + new Vector2(3, 0));
        Stroke(Middle, Middle + new Vector2(0, -20));
        Stroke(Middle, Middle + new Vector2(0, -300));

        // The 3-pixel stroke is too short for a drag and clicks instead. Once a drag starts, its
        // whole way counts: 20 + 300.
        Assert.Equal(new Vector2(0, -320), travelled);
        // The 20-pixel drag ends on the button and still gives no click; the long one leaves it,
        // so the exit comes before the drop.
        Assert.Equal(["Handle entered", "Handle clicked", "dropped", "Handle exited", "dropped"], _heard);
    }

    private static void Stroke(Vector2 from, Vector2 to)
    {
        // All four reports fall before a single step, so they must be handled in order within one
        // frame.
        Input.ReportMove(from);
        Input.ReportButton(true);
        Input.ReportMove(to);
        Input.ReportButton(false);
        Step();
    }

    private Button Button(string name, SceneObject parent)
    {
        var button = new SceneObject(name, parent).Add<Box>(it => it.Size = new Vector2(100)).Owner.Add<Button>();
        button.Entered.Add(() => _heard.Add($"{name} entered"));
        button.Exited.Add(() => _heard.Add($"{name} exited"));
        button.Clicked.Add(() => _heard.Add($"{name} clicked"));
        return button;
    }
}
