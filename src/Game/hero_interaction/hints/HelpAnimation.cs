/*
 * Shows a clip as a hint, either parented to the hero or in its own place with the camera sent
 * there. Hide is reached from the clip's end or from the watch that Show starts, which looks every
 * 0.2 s for a change of game mode or for astral. The active flag of the animator's object tells
 * whether the hint is up, so a second Show or Hide does nothing.
 */
namespace Game;

/// <summary>A clip that plays on the hero, or in the scene while the camera looks on.</summary>
public sealed class HelpAnimation : HelpObject
{
    private const float Depth = -100;

    public required ClipAnimator Animator;
    public bool FixedPosition;
    public Vector2 CameraPosition;

    private Action? _onComplete;

    public override void Show(Action? onComplete, Vector3 pivot)
    {
        if (Animator.Owner.Active)
            return;
        _onComplete = onComplete;
        if (FixedPosition)
        {
            FollowingCamera.Instance.CameraAct = CameraAction.CutScene;
            FollowingCamera.Instance.MoveTo(CameraPosition.X, CameraPosition.Y, 1, 1.5f, Ease.InOutCubic);
        }
        else
        {
            RideOnHero(Depth);
        }
        Animator.Owner.Active = true;
        Animator.Play();
        HideWhen(0.2f, () => Mode != Globals.GameModes.Game || IsAstral);
    }

    public override void Hide()
    {
        if (!Animator.Owner.Active)
            return;
        _onComplete?.Invoke();
        if (MayMoveCamera)
            FollowingCamera.Instance.CameraAct = CameraAction.FreeView;
        // Ends the watch that Show began, which could otherwise hide a later showing.
        StopRoutines();
        Animator.Stop();
        Animator.Owner.Active = false;
    }

    protected override void OnFirstFrame()
    {
        Animator.Completed = (_, _) => Hide();
        Animator.Triggered = (_, clip, frame) => SoundManager.Instance.PlaySound(clip.Frames[frame].Text);
        Owner.MoveToZ(Depth);
    }
}
