namespace Game;

// An animator has one completion and one trigger handler. A later call takes them over, and the earlier call's wait never ends.
public sealed partial class MultiObjectAnimation
{
    private EventInfo? _completedEvent;

    /// <summary>The frame that ended the last <see cref="WaitForAnimationTrigger"/>.</summary>
    public EventInfo? TriggerInfo { get; private set; }

    /// <summary>Switches to a main animation. The wait ends with its clip, so never for a loop.</summary>
    public Wait Play(string animObjName, Action? onComplete = null, Action<ClipFrame>? onTrigger = null, Action? onStart = null)
    {
        if (Named(Animators, animObjName) is not { } next)
        {
            Log.Error($"Animation::{animObjName}, not finded::{Owner.Parent}");
            return Wait.NextFrame;
        }

        var previous = CurrentAnimation;
        CurrentAnimation = next;
        next.Owner.Active = true;
        var finished = false;
        next.Completed = (animator, clip) =>
        {
            _completedEvent = new EventInfo(animator, clip, 0);
            onComplete?.Invoke();
            finished = true;
        };
        if (onTrigger != null)
            next.Triggered = (_, clip, frame) => onTrigger(clip.Frames[frame]);

        if (next.Owner.Get<IAtlasMovie>() is { AtlasMovieEnabled: true } flipbook)
        {
            // The old animation covers for the new one until its first picture is in.
            Log.Info($"ENGINE= play MOA::{Owner.Name}");
            flipbook.Play(null, onStart + (() => HideIfReplaced(previous)));
        }
        else
        {
            HideIfReplaced(previous);
            next.Play();
            onStart?.Invoke();
        }
        return Wait.Until(() => finished);
    }

    /// <summary>Plays an overlay and leaves everything else alone.</summary>
    public Wait PlayAdditional(
        string addAnimName, Action? onComplete = null, bool hideAfterFinish = false,
        Action? onStart = null, Action<ClipFrame>? onTrigger = null)
    {
        if (GetAdditional(addAnimName) is not { } overlay)
            return Wait.NextFrame;

        var finished = false;
        overlay.Completed = (_, _) =>
        {
            onComplete?.Invoke();
            if (hideAfterFinish)
                Delay.Instance.InvokeInNextFrame(() => overlay.Owner.Active = false);
            finished = true;
        };
        if (onTrigger != null)
        {
            overlay.Triggered = (_, clip, frame) =>
            {
                Log.Info($"add anim trigger::{addAnimName}::{frame}");
                onTrigger(clip.Frames[frame]);
            };
        }

        overlay.Owner.Active = true;
        if (overlay.Owner.Get<IAtlasMovie>() is { AtlasMovieEnabled: true } flipbook)
        {
            flipbook.Play(null, onStart);
        }
        else
        {
            overlay.Play();
            onStart?.Invoke();
        }
        return Wait.Until(() => finished);
    }

    public void SetAnimFps(float fps) => CurrentAnimation?.Fps = fps;

    /// <summary>Until the next main animation completes.</summary>
    public Wait WaitForAnimationCompleted()
    {
        if (CurrentAnimation == null)
        {
            Log.Error("Wait for null animation or not playing::");
            return Wait.NextFrame;
        }
        _completedEvent = null;
        return Wait.Until(() => _completedEvent != null);
    }

    /// <summary>Until the current main animation reaches a trigger frame.</summary>
    public Wait WaitForAnimationTrigger()
    {
        if (CurrentAnimation is not { } current)
        {
            Log.Error("Wait for null animation");
            return Wait.NextFrame;
        }
        current.Triggered = (animator, clip, frame) => TriggerInfo = new EventInfo(animator, clip, frame);
        TriggerInfo = null;
        return Wait.Until(() => TriggerInfo != null);
    }

    /// <param name="reset">For the next trigger frame only.</param>
    public void DoOnTrigger(Action? onTrigger, bool reset = true)
    {
        if (CurrentAnimation is not { } current)
        {
            onTrigger?.Invoke();
            Log.Error("Current Animation is NULL");
            return;
        }
        current.Triggered = (_, _, _) =>
        {
            if (reset)
                current.Triggered = null;
            onTrigger?.Invoke();
        };
    }

    private void HideIfReplaced(ClipAnimator? animator)
    {
        if (animator != null && animator != CurrentAnimation)
            Hide(animator);
    }
}
