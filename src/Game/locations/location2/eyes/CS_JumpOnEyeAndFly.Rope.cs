/*
 * Carries the ride that Cutscene chooses when TubesWork is not set. CrossTheCave follows the eye
 * to the rope, Linger gives the player a few seconds to call JumpOnRope, and RideToTheRope then
 * plays either the swing or the fall. Both ways put the hero on the ground before BackOnTheGround
 * restores his depth and physics and closes the scene.
 */
namespace Game;

// With the fans off, the eye crosses the cave and lingers by the fourth rope.
public sealed partial class CS_JumpOnEyeAndFly
{
    private const float LingerTime = 4;

    private static readonly Vector3 ByTheRope = new(8, 1.42f, -12.7f);

    public required MultiObjectAnimation Platform4, Totem;
    public required ClickBubble QuestRope4ClickBubble, JumpRope4ClickBubble, BugForEatClickBubble;
    public required Spline PathWithJump;
    public required ClipAnimator Timer;
    public required PuzzleRockController PuzzleRock;

    private bool _jumpOnRope;

    public void JumpOnRope() => _jumpOnRope = true;

    private Steps RideToTheRope(FlyingEyeController eye)
    {
        eye.Path = PathWithJump;
        yield return Wait.For(CrossTheCave(eye));
        yield return Wait.For(Linger(eye.Owner));

        Mode = Globals.GameModes.Cutscene;
        Astral.EnableAstral = false;
        yield return Seconds(1);
        Look(7, -1.5f, zoom: 1.4f, time: 2);
        yield return Wait.For(_jumpOnRope ? SwingOnTheRope(eye) : FallOff(eye, "JumpDownFalse", 7.764f, -3.284f));
        yield return BackOnTheGround();
    }

    private Steps CrossTheCave(FlyingEyeController eye)
    {
        yield return Tween.To(() => View.ForceZoom, zoom => View.ForceZoom = zoom, 1, 1).On(this).Done;
        // Runs until the eye climbs above Y 1. Past X 3.5 the camera stops following and looks at
        // the rope; the CameraAct test keeps that move from being started again on every frame.
        while (eye.Owner.Position is { Y: <= 1 } place)
        {
            if (place.X > 3.5f && View.CameraAct != CameraAction.CutScene)
            {
                View.CameraAct = CameraAction.CutScene;
                Look(6.5f, 1.5f, zoom: 1.8f, time: 2);
            }
            yield return Wait.NextFrame;
        }
        // Stopped before the move to the rope, so that the path does not pull against it.
        eye.Stop();
        eye.Owner.MoveLocalTo(ByTheRope, 0.1f);
        yield return Seconds(0.15f);
    }

    private Steps Linger(SceneObject eye)
    {
        Timer.Play();
        // Bobs between Y 1.42 and 1.22 without end, so it must be killed before the eye is moved
        // again.
        var bobbing = eye.MoveLocalY(ByTheRope.Y - 0.2f, 0.5f).Eased(Ease.InOutQuad).Looped(Tween.Forever, yoyo: true);
        // Ends early when JumpOnRope is called, and otherwise after 4 seconds, which leads to the
        // fall.
        yield return Helpers.WaitAtMost(LingerTime, () => _jumpOnRope);
        bobbing.Kill();
        // The bobbing can be cut off at any height, so the eye is first brought back to the spot
        // where both endings begin.
        yield return eye.MoveLocalTo(ByTheRope, 0.5f).Done;
    }

    private Steps SwingOnTheRope(FlyingEyeController eye)
    {
        Disable(QuestRope4ClickBubble, JumpRope4ClickBubble);
        Enable(BugForEatClickBubble);
        // The clip's end calls both the mark and LandUnderTheRope. The fruit clip starts 1.25
        // seconds later and overlaps it, so the wait below is for whichever of the two finishes
        // last.
        Platform4.PlayAdditional("JumpOnRope", Mark("jump") + LandUnderTheRope, onStart: () => LeapToTheRope(eye));
        yield return Seconds(1.25f);
        Platform4.PlayAdditional("Fruit", Mark("bug"));
        yield return WaitForAllMarks();

        Totem.ActivateSprite("BugForEat", true);
        Platform4.ActivateSprite("RopeIdle2", true);
        Platform4.ActivateAdditional("Fruit", false);
        Platform4.ActivateAdditional("JumpOnRope", false);
        SetState("Rope4Used");
        PuzzleRock.Activate();
        // Left set, it would cut short the lingering of the next ride and send him to the rope
        // unasked.
        _jumpOnRope = false;
    }

    private void LeapToTheRope(FlyingEyeController eye)
    {
        Log.Info("LOCAL= Jump on rope start");
        Platform4.ActivateSprite("RopeIdle", false);
        Sfx("ziv_aa", at: 0.6f);
        Sfx("vargan_fast", 0.6f, 3.7f);
        Sfx("swish1", at: 1);
        Sfx("rubber_stretch1", at: 1.3f);
        Sfx("vargan_fast2", at: 3.1f);
        Sfx("body_fall", at: 3.3f);
        // Must come before the eye flies off and is killed, since until then the hero is its
        // child.
        Dismount();
        After(1.5f, () => eye.Owner.MoveTo(new Vector3(20, 6, eye.Owner.Position.Z), 2.5f).OnComplete(eye.Kill));
    }

    private static void LandUnderTheRope()
    {
        Log.Info("LOCAL= Jump on rope finish");
        Hero.Owner.SetDepth(2.1f);
        // Orders left from before the jump are dropped, so that he does not act on them once he
        // lands.
        Hero.ClearCommand();
        Hero.ClearPreCommands();
        ReturnHero(6.48f, -3.3f, Directions.LEFT);
    }
}
