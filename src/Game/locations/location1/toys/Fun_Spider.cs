/*
 * Answers a tap by hiding both idle animators and playing the next of three jumps, whose
 * completion brings back the idle for the landing place.
 */
namespace Game;

/// <summary>A spider with two perches and three ways to jump.</summary>
public sealed class Fun_Spider : StoryScript
{
    private static readonly (string Clip, string Sound, float At)[] Jumps =
        [("Jump1", "egg1", 0.35f), ("Jump2", "egg2", 0.1f), ("Jump3", "egg2", 0.3f)];

    public required ClipAnimator AnimatorSpiderIdle1, AnimatorSpiderIdle2, AnimatorSpiderJump;

    private int _state;

    public void Tap()
    {
        if (AnimatorSpiderJump.Playing)
            return;
        var (clip, sound, at) = Jumps[_state];
        _state = (_state + 1) % Jumps.Length;
        Hide(AnimatorSpiderIdle1.Owner, AnimatorSpiderIdle2.Owner);
        Show(AnimatorSpiderJump.Owner);
        AnimatorSpiderJump.Play(clip);
        Sfx(sound, at);
    }

    /// <summary>
    /// Goes by clip name because Tap has already moved _state on; Jump2 ends at the second idle,
    /// the other two at the first.
    /// </summary>
    protected override void OnFirstFrame() => AnimatorSpiderJump.Completed = (_, jump) =>
    {
        (jump.Name == "Jump2" ? AnimatorSpiderIdle2 : AnimatorSpiderIdle1).Appear();
        AnimatorSpiderJump.Vanish();
    };
}
