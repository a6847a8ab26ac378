/*
 * Shows one of two animators every 13 seconds, beginning with the second, and hides each when its
 * clip completes.
 */
namespace Game;

/// <summary>Two small happenings in the distance, turn and turn about.</summary>
public sealed class Fun_Wf : Component
{
    private const float Pause = 13;

    public required ClipAnimator AnimatorWf1, AnimatorWf2;

    protected override void OnFirstFrame()
    {
        AnimatorWf1.Completed = AnimatorWf2.Completed = (animator, _) => animator.Vanish();
        Run(Alternate());
    }

    private Steps Alternate()
    {
        for (var second = true; ; second = !second)
        {
            // Counted from one appearance to the next, whatever the clip's length.
            yield return Wait.Seconds(Pause);
            (second ? AnimatorWf2 : AnimatorWf1).Appear();
        }
    }
}
