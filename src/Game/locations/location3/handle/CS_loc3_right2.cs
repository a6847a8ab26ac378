/*
 * Starts the throw without awaiting it, changes the eyes, brick and view while it runs, and waits
 * first for the clip's trigger and then for its end. The "ruchka" state set at the close also
 * makes astral view show RoketCreature in place of ArrowCreature.
 */
namespace Game;

/// <summary>He heaves the brick at the handle. Both come down on the giant's eye.</summary>
public sealed class CS_loc3_right2 : GiantScene
{
    public required MultiObjectAnimation Animations, Eye1, Eye2, Eye3;
    public required ClickBubble ArrowRight2ClickBubble, GetRuchkaClickBubble;
    public required ClickBubble ArrowLeft1ClickBubble, ArrowLeft2ClickBubble, ArrowLeft3ClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(0, 0, zoom: 1.1f);
        // The left arrows go too, since the player may have stopped at any step on that side.
        Disable(ArrowRight2ClickBubble, ArrowLeft1ClickBubble, ArrowLeft2ClickBubble, ArrowLeft3ClickBubble);
        Enable(GetRuchkaClickBubble);
        Sfx("l03_s05_sound_01");
        Sfx("l03_s05_sound_02", at: 0.9f);
        Sfx("l03_s05_sound_03", at: 1.8f);
        Sfx("l03_s05_sound_04", at: 2.2f);
        var thrown = Animations.Play("right2", onStart: HideHero);
        Animations.ActivateSprite("brick", false);
        Eye1.Play("idle");
        // Holds the eye still in its idle clip until the trigger, when it is disabled.
        Eye1.CurrentAnimation!.Stop();
        After(1, () => Ruffle(Eye2, Eye3));
        After(2, () => View.MoveTo(-5.5f, 1, zoom: 2, time: 2));
        // The hero's position is read when the delay runs out, not now. A hero at (3, -2) would
        // bring the view to (0, 0).
        After(5.5f, () => View.MoveTo(Hero.Owner.Position.X - 3, Hero.Owner.Position.Y + 2, zoom: 2, time: 1));
        yield return Animations.WaitForAnimationTrigger();

        Eye1.Disable();
        yield return thrown;
        ReturnHero(3.5f, Standing, Directions.RIGHT);
        Animations.ActivateAnimation("right2", false);
        Eye1.ActivateSprite("dead", true);
        SetState("ruchka");
        Report(AnalyticsEvents.EVENT_ARRIVED_HANDLE);
        End();
    }
}
