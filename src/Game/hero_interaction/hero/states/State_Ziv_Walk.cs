/*
 * Carries the hero to the current command's target by the step lengths stored in the frames of his
 * Walk clip. OnEnter starts the clip and hooks its frame events, and each event steps him, holds
 * him at the target or sets _exit. OnUpdate acts on _exit by returning to idle, which picks the
 * turn, walk or action that comes next. OnExit unhooks the events, so that no step is taken in
 * another state.
 */
namespace Game;

/// <summary>The walk clip moves him: each of its frames carries the length of a step.</summary>
public sealed class State_Ziv_Walk : ZivState
{
    private const float WalkFps = 50;
    private const float StopShort = 0.02f;
    private const int RestFrames = 3;
    private const int FootfallFrame = 5;

    private bool _exit;

    public void SetSpikesFps(float fps)
    {
        foreach (var spike in ZivController.ShownSpikes)
            spike.Fps = fps;
    }

    protected override void OnEnter()
    {
        ZivController.State = Ziv.States.Walk;
        Stride();
        (ZivController.isMoving, _exit, Animator.Triggered) = (true, false, AnimationEventTrigger);
        FollowingCamera.Instance.CameraAct = CameraAction.Following;
    }

    protected override void OnUpdate()
    {
        // A clip that has stopped is started again, because without its frame events he would
        // neither move nor arrive.
        if (_exit || !ZivController.isActive)
            Machine.Play(HashIDs.StateIdle);
        else if (!Animator.IsPlaying("Walk"))
            Stride();
    }

    protected override void OnExit()
    {
        Log.Info("Exit walk");
        (Animator.Triggered, ZivController.isMoving) = (null, false);
        ZivController.StopZivAnim();
    }

    private void Stride()
    {
        ZivController.PlayZivAnim("Walk");
        SetSpikesFps(Animator.Fps = WalkFps);
    }

    private void AnimationEventTrigger(ClipAnimator animator, Clip clip, int frame)
    {
        if (ZivController.IsNeedTurn)
        {
            // Idle tests IsNeedTurn first, so leaving for it leads on to the turn.
            _exit = true;
            return;
        }

        // Near the target he may stop in frames 0 to 2 or in one whose Int is 1. In the others the
        // clip runs on without a step.
        if (ZivController.IsZivNear())
            Arrive(atRest: frame < RestFrames || clip.Frames[frame].Int == 1);
        else
            Step(clip.Frames[frame].Float);
        if (frame == FootfallFrame)
            Ziv.PlayStepSfx();
    }

    private void Step(float length)
    {
        // Only a step shorter than the distance left is taken, so he cannot overshoot: with 0.3 to
        // go, 0.2 moves him, while 0.3 puts him at the stopping point.
        if (Math.Abs(ZivController.TargetDistance) > Math.Abs(length))
            ZivController.Owner.Position += (ZivController.Owner.Right * length * ZivController.Facing).WithZ(0);
        else
            ZivStop();
    }

    // He marks time on the spot until his feet are together.
    private void Arrive(bool atRest)
    {
        ZivStop();
        if (!atRest)
            return;
        _exit = true;
        Animator.Stop();
    }

    private void ZivStop()
    {
        var hero = ZivController.Owner;
        ZivController.Rig.Velocity = Vector2.Zero;
        // With a target at 5 and a Facing of 1 he ends at 4.98, just short of it.
        if (ZivController.CurrentCommand is { } head)
            hero.LocalPosition = hero.LocalPosition.WithX(head.TargetPoint - StopShort * ZivController.Facing);
    }
}
