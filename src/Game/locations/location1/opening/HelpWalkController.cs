/*
 * Shows the walking hint and, in a routine that checks each frame, brings back a pointing hand
 * until the hero is past Goal. Play starts it during the story, while OnFirstFrame picks it up
 * again after loading. Finish then opens the tease and starts the mouse tutorial.
 */
namespace Game;

/// <summary>Shows how to walk until the player has brought Ziv to the edge of the chasm.</summary>
public sealed class HelpWalkController : StoryScript
{
    private const float Goal = -5;
    private const float HandPause = 2;

    public required ClipAnimator WalkMobile, Hand;
    public required ClickBubble TeaseCB;
    public required CS_loc1_MouseTutorial MouseTutor;

    public void Play()
    {
        Show(WalkMobile.Owner);
        PlayHint("HelpWalkAppearM", then: () => WalkMobile.Play("HelpWalkLoopM"));
        Run(WaitZivWalk());
    }

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        // A hint already showing needs just its routine; the appearing clip is not played again.
        if (WalkMobile.Owner.Active)
            Run(WaitZivWalk());
    });

    private void PlayHint(string clip, Action then)
    {
        WalkMobile.Play(clip);
        WalkMobile.Completed = (_, _) =>
        {
            // Cleared before then runs, because then may start another clip on the same animator,
            // whose end would call this again.
            WalkMobile.Completed = null;
            then();
        };
    }

    private Steps WaitZivWalk()
    {
        // The hand hides itself on its clip's event frame, which starts the pause below.
        Hand.Triggered = (_, _, _) => Hide(Hand.Owner);
        var hiddenFor = 0f;
        do
        {
            // Counts time while the hand is hidden and is 0 while it shows, so the hand returns a
            // little over 2 seconds after hiding.
            hiddenFor = Hand.Owner.Active ? 0 : hiddenFor + Clock.Delta;
            if (hiddenFor > HandPause)
                Hand.Appear();
            yield return Wait.EndOfFrame;
        }
        while (Hero.Owner.LocalPosition.X <= Goal);

        Hand.Vanish();
        // Also replaces the callback of an appearing clip still under way, so the loop cannot
        // start after the hero has arrived.
        PlayHint("HelpWalkDisappearM", then: Finish);
    }

    private void Finish()
    {
        Hide(WalkMobile.Owner);
        // OfferTease needs this state. The ferry may have entered Idle before it was set, so the
        // bubble is also enabled directly.
        SetState("walkhelp");
        Enable(TeaseCB);
        MouseTutor.Play();
    }
}
