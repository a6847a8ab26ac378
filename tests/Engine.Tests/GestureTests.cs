/*
 * Feeds pointer, button and wheel reports into Input, steps frames and checks which gestures come
 * out. The test class is its own listener and writes each callback into _heard as a line of text.
 * Reports gather until the next Step, so several calls before it count as one frame's input.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class GestureTests : StageTest, IGestureListener
{
    private readonly List<string> _heard = [];
    private bool _refusing;

    public GestureTests()
    {
        new SceneObject("Camera").Add<Camera>();
        // These targets overlap at the screen's centre. Bell and Twin share place and size, and
        // Bell, made first, is the one expected. Hero, in another layer, and Bubble, not tappable,
        // must not turn up.
        Target("Floor", new(0, 0, 5), 20);
        Target("Bell", new(0, 0, -1), 1);
        Target("Twin", new(0, 0, -1), 1);
        Target("Hero", new(0, 0, -9), 1).Owner.Layer = "hero";
        Target("Bubble", new(0, 0, -5), 1).Tappable = false;
        Gestures.Listener = this;
        Input.ReportMove(Screen.Size / 2);
    }

    [Fact]
    public void ClicksWithinOneFrameAllTapTheNearestTargetEvenIfThePointerSlips()
    {
        // The second press goes down where the first was let go, 3 pixels off centre. Both clicks
        // stay taps, and the double tap is heard after the second of them.
        Click(slip: 3);
        Click(slip: -3);
        Step();
        Assert.Equal(["tap Bell", "tap Bell", "double"], _heard);
    }

    [Fact]
    public void AHeldButtonDragsFromWhereItWentDownAndEndsWithItsSwing()
    {
        Input.ReportButton(true);
        // This frame fixes the start on Bell before the pointer moves off it.
        Step();
        Nudge(100);
        Step();
        Input.ReportButton(false);
        Step(2);
        // The pointer moves just once, yet the ending still reports 100 as the drag's swing.
        Assert.Equal(["Started Bell 100", "InProgress Bell 100", "Ended Bell 100"], _heard);
    }

    [Fact]
    public void ARefusedTouchStaysUnheardUntilItEnds()
    {
        _refusing = true;
        Input.ReportButton(true);
        Step();
        // Willingness is asked for as the touch begins; accepting later must not bring this one to
        // life.
        _refusing = false;
        Nudge(100);
        Input.ReportButton(false);
        Step();
        Assert.Empty(_heard);
    }

    [Fact]
    public void AWheelNotchIsAPinchThatEndsOnTheNextFrame()
    {
        Input.ReportWheel(-1);
        // The third frame shows that nothing follows the end.
        Step(3);
        Assert.Equal(["pinch InProgress -50", "pinch Ended 0"], _heard);
    }

    bool IGestureListener.ShouldProcessTouch(Vector2 position) => !_refusing;

    void IGestureListener.OnTap(Touch tap) => _heard.Add($"tap {tap.Selection}");

    void IGestureListener.OnDoubleTap(Touch tap) => _heard.Add("double");

    void IGestureListener.OnDrag(Drag drag) => _heard.Add($"{drag.State} {drag.StartSelection} {drag.Delta.X}");

    void IGestureListener.OnPinch(Pinch pinch) => _heard.Add($"pinch {pinch.State} {pinch.Delta}");

    private static CircleShape Target(string name, Vector3 at, float size) =>
        new SceneObject(name) { Position = at, LocalScale = new(size) }.Add<CircleShape>();

    /// <summary>
    /// Measured from the screen's centre, not from where the pointer is.
    /// </summary>
    private static void Nudge(float pixels) => Input.ReportMove(Screen.Size / 2 + new Vector2(pixels, 0));

    private static void Click(float slip)
    {
        Input.ReportButton(true);
        Nudge(slip);
        Input.ReportButton(false);
    }
}
