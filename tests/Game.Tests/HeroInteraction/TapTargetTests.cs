/*
 * Exercises how taps, drags and keys are shared out between menus, bubbles, the lever, the camera
 * and the floor. Most tests send input at a pixel and then read the hero's command count, the
 * bubble's phase or the lever's counters to see who took it. BubbleOverTheFloor prepares the cases
 * where a bubble and the floor compete for one pixel. Timing matters throughout, so the tests wait
 * for a phase instead of guessing a delay.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class TapTargetTests : OnStage
{
    [Fact]
    public void Under_a_menu_the_world_gets_nothing_but_escape()
    {
        var (camera, escaped) = (View.Owner.Position, false);
        InputController.Instance.DisableMouse = true;
        Player.Click(PixelAt(3, 0));
        Player.Drag(PixelAt(3, 0), PixelAt(0, 0));
        Player.Press(Key.Right, 0.5f);
        // One comparison covers all three inputs: a walk by tap or key would change the hero's -3,
        // and a drag of the view would change the camera position.
        Assert.Equal((-3, camera), (Player.Sight.HeroX, View.Owner.Position));

        InputController.OnEscape += () => escaped = true;
        Player.Press(Key.Escape);
        Assert.True(escaped);
    }

    [Fact]
    public void A_location_that_is_still_loading_takes_no_taps()
    {
        var taps = 0;
        Player.Game.Launch(Scenes.Current);
        InputController.OnTapAction += _ => taps++;
        // Five frames after the launch the location is still loading, so the click falls inside
        // the closed period. The same click counts once control is back.
        Player.Frames(5);
        Player.Click(Screen.Size / 2);
        Assert.Equal(0, taps);

        Player.UntilInControl();
        Player.Click(Screen.Size / 2);
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_is_cut_short_does_not_claim_the_next_one(bool byScene)
    {
        var lever = Player.Find<StageLever>("Lever");
        View.DragDropEnabled = false;
        Player.Drag("Lever", new Vector2(0, -100));
        Assert.Equal(new Vector2(0, -100), lever.Pull);

        // Starts a pull on the lever and interrupts it halfway, by a cutscene or by switching the
        // lever's object off. The button is released during the interruption, and only then are
        // mode and object restored.
        Player.Hold(PixelAt(-6, 0));
        Player.Point(PixelAt(-5, 0));
        (Mode, lever.Owner.Active) = byScene ? (Globals.GameModes.Cutscene, true) : (Mode, false);
        Player.LetGo();
        (Mode, lever.Owner.Active) = (Globals.GameModes.Game, true);

        Player.Drag(PixelAt(0, 0), PixelAt(-6, 0));
        // The two grabs are the full drag and the interrupted one. The last drag started on the
        // floor and merely ended over the lever, so it adds neither a grab nor any pull.
        Assert.Equal((2, new Vector2(0, -100)), (lever.Grabs, lever.Pull));
    }

    [Fact]
    public void Two_bubbles_tapped_at_once_start_one_scene_and_no_key_calls_it_off()
    {
        Player.WalkTo(6);
        // Both pixels are worked out before the first press, and the reports go straight to Input
        // with no frame between them, so the game meets both taps in the same frame.
        foreach (var pixel in new[] { Player.Aim("GreetTwin"), Player.Aim("AskTwin") })
        {
            Input.ReportMove(pixel);
            Input.ReportButton(true);
            Input.ReportButton(false);
        }
        Player.Frames(6);
        Player.Press(Key.Left, 0.1f);
        Assert.Equal(1, Hero.CommandsCount);
        Player.Until(() => SceneEventsManager.Instance.GetState("Greeted"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_an_appearing_bubble_clicks_it_once_it_is_up_if_it_may_still_be_used(bool usable)
    {
        var (greet, pixel) = BubbleOverTheFloor("GreetTwin");
        greet.Enable();
        Player.Until(() => greet.Phase == ClickBubble.Phases.Appearing);
        Player.Click(pixel);
        // The tap must not act yet: the bubble is still appearing and the hero has no command.
        Assert.Equal((ClickBubble.Phases.Appearing, 0), (greet.Phase, Hero.CommandsCount));

        // Permission is set after the tap but before the bubble is up, which shows that it is
        // checked when the click is carried out.
        greet.Enabled = usable;
        Player.Until(() => greet.Phase != ClickBubble.Phases.Appearing);
        Player.Frames(5);
        Assert.Equal(usable, Hero.isActionCommand || Mode == Globals.GameModes.Cutscene);
        if (usable)
            Player.Until(() => SceneEventsManager.Instance.GetState("Greeted"));
        else
            Assert.Equal(6, Player.Sight.HeroX, 0.3);
    }

    [Fact]
    public void A_bubble_that_is_going_takes_a_tap_from_the_floor_and_does_nothing_with_it()
    {
        var (greet, pixel) = BubbleOverTheFloor("GreetTwin");
        greet.Enable();
        Player.Until(() => greet.Phase == ClickBubble.Phases.Up);
        greet.Disable();
        Player.Until(() => greet.Phase == ClickBubble.Phases.Going);
        Player.Click(pixel);
        Player.Wait(1);
        Assert.Equal((ClickBubble.Phases.Away, 0, false), (greet.Phase, Hero.CommandsCount, SceneEventsManager.Instance.GetState("Greeted")));

        // The same pixel now sends the hero walking, because a bubble that is fully away no longer
        // covers the floor.
        Player.Click(pixel);
        Player.Frames(3);
        Assert.Equal(1, Hero.CommandsCount);
    }

    [Fact]
    public void A_mimic_holds_its_bubble_back_while_its_object_is_off_and_lets_go_when_disabled()
    {
        var (bubble, lever) = (Player.Find<ClickBubble>("GreetTwin"), Player.Find<StageLever>("Lever").Owner);
        var mimic = bubble.Owner.Add<ClickBubbleDisableMimic>(it => (it.TargetClickBubble, it.TargetObject) = (bubble, lever));
        List<float> thresholds = [];
        // With the object on, the bubble is still held back after 2.5 seconds and free after 3.0.
        // Switching the object off holds it again within 1.1 seconds.
        foreach (var (active, seconds) in new[] { (false, 1.1f), (true, 2.5f), (true, 0.5f), (false, 1.1f) })
        {
            lever.Active = active;
            Player.Wait(seconds);
            thresholds.Add(bubble.Threshold);
        }
        // The threshold must be back at 7 at once, since no frame runs before it is read.
        mimic.Running = false;
        Assert.Equal([-1, -1, 7, -1, 7], thresholds.Append(bubble.Threshold));
    }

    /// <summary>A bubble, put away for now, and a pixel on it under which the floor would take the tap.</summary>
    private (ClickBubble, Vector2) BubbleOverTheFloor(string name)
    {
        var bubble = Player.Find<ClickBubble>(name);
        Player.WalkTo(6);
        bubble.Disable();
        Player.Until(() => bubble.Phase == ClickBubble.Phases.Away);
        Player.Frames(3);
        // The pixel is taken after the walk, because a view that moved later would no longer show
        // the bubble there.
        var pixel = Camera.Main!.WorldToScreen(bubble.BubbleCollider.Bounds.Center);
        Assert.NotNull(Picking.At(pixel).NearObject?.Get<FloorArea>());
        return (bubble, pixel);
    }
}
