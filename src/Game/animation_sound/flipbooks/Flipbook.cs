/*
 * Gives players their animator, looked up on first use and then kept, with a wait for its clip and
 * a delayed hide.
 */
namespace Game;

/// <summary>A player that sits beside a clip animator and looks after its atlases.</summary>
public abstract class Flipbook : Component, IChecked
{
    protected const float NeverHide = -1;

    protected ClipAnimator Animator => field ??= Owner.Need<ClipAnimator>();

    public IEnumerable<string> Faults()
    {
        if (Owner.Get<ClipAnimator>() == null)
            yield return $"{GetType().Name} needs a ClipAnimator on its object.";
    }

    /// <summary>
    /// A destroyed animator also ends the wait, so the steps behind it do not hang.
    /// </summary>
    protected Wait UntilClipEnds() => Wait.Until(() => !Animator.Exists() || !Animator.Playing);

    protected void HideAfter(float seconds)
    {
        // NeverHide is negative and so fails this test; 0 passes.
        if (seconds >= 0)
            Delay.Instance.InvokeWithDelay(() => Owner.Active = false, seconds);
    }
}
