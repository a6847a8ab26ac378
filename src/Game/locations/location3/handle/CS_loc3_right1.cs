/*
 * Plays the flight as one clip while the view pulls back, and swaps the brick in the sky for one
 * on the ground. It also opens the way to the second step on the right.
 */
namespace Game;

/// <summary>The giant's snore blows Ziv so high that he knocks a brick out of the sky.</summary>
public sealed class CS_loc3_right1 : GiantScene
{
    public required MultiObjectAnimation Animations, Eye1, Eye2, Eye3;
    public required ClickBubble ArrowRight1ClickBubble, ArrowRight2ClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(4, 0, zoom: 1.7f, time: 2);
        View.MoveTo(0, 0, zoom: 1.1f, time: 5);
        Disable(ArrowRight1ClickBubble);
        Enable(ArrowRight2ClickBubble);
        Sfx("l03_s04_sound_01");
        Sfx("l03_s04_sound_03", at: 0.5f);
        Sfx("l03_s04_sound_02", at: 1.3f);
        Ruffle(Eye1, Eye2, Eye3);
        Animations.ActivateSprite("skybrick", false);
        yield return Animations.Play("right1", onStart: HideHero, onTrigger: SfxOfFrame);
        ReturnHero();
        // The clip may end before the 5-second pull back does, and the rest of that move is
        // dropped here.
        View.KillMoveToTweeners();
        Animations.ActivateSprite("brick", true);
        Animations.ActivateAnimation("right1", false);
        End();
    }
}
