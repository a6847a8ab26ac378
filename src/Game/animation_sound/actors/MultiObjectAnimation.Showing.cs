/*
 * Shows and hides the actor's children by name without playing them. A child with an IAtlasMovie
 * goes through ShowOnceLoaded, which keeps its sprite off until the preload calls back; others are
 * made active at once. For main animations CurrentAnimation is set before the rest are hidden, as
 * it decides which one is spared.
 */
namespace Game;

public sealed partial class MultiObjectAnimation
{
    /// <summary>Shows a main animation in place of the others without playing it, or hides it.</summary>
    public void ActivateAnimation(string animName, bool activate)
    {
        if (Main(animName) is not { } animator)
            return;
        if (!activate)
        {
            // Notes which animation the scene showed at first, while it is still active and can be
            // found. CurrentAnimation is not cleared here, even if it is the one being hidden.
            Register();
            animator.Owner.Active = false;
            return;
        }

        CurrentAnimation = animator;
        if (animator.Owner.Get<IAtlasMovie>() is { } flipbook)
        {
            // CurrentAnimation is read when the load ends, not now. If B is activated while A
            // still loads, A's callback spares B and hides A.
            ShowOnceLoaded(animator, flipbook, () => DisableMainWithException(CurrentAnimation));
        }
        else
        {
            DisableMain();
            animator.Owner.Active = true;
        }
    }

    /// <summary>Shows an overlay without playing it, or hides it.</summary>
    public ClipAnimator? ActivateAdditional(string animName, bool activate)
    {
        if (GetAdditional(animName) is not { } overlay)
            return null;
        if (!activate)
            Hide(overlay);
        else if (overlay.Owner.Get<IAtlasMovie>() is { } flipbook)
            ShowOnceLoaded(overlay, flipbook);
        else
            overlay.Owner.Active = true;
        return overlay;
    }

    public Sprite? ActivateSprite(string spriteName, bool activate)
    {
        var sprite = GetSprite(spriteName);
        if (sprite == null)
            Log.Error($"Sprite::{spriteName} not finded");
        sprite?.Owner.Active = activate;
        return sprite;
    }

    public void ActivateObject(string objectName, bool activate)
    {
        if (GetObject(objectName) is { } part)
            part.Active = activate;
        else
            Log.Error($"Object::{objectName} not finded");
    }

    /// <summary>Stops and hides the current main animation.</summary>
    public void Stop()
    {
        if (CurrentAnimation is { } current)
            Hide(current);
        else
            Log.Info("Trying stop deactivated animation");
        CurrentAnimation = null;
    }

    /// <summary>Hides the main animation, the overlays and the sprites; plain objects stay.</summary>
    public void Disable(bool common = true, bool additional = true, bool sprites = true)
    {
        // Stop hides the current animation alone; the sweep over all of them runs only when none
        // is current.
        if (common && CurrentAnimation != null)
            Stop();
        else if (common)
            DisableMain();
        if (additional)
            DisableAdditional();
        if (sprites)
            DisableSprites();
    }

    public void DisableObjects() => Objects.SetActiveObjects(false);

    public void DisableMain() => DisableMainWithException(null);

    public void DisableAdditional() => Array.ForEach(AddAnimators, Hide);

    public void DisableSprites() => Sprites.SetActiveSprites(false);

    private static void Hide(ClipAnimator animator)
    {
        animator.Stop();
        animator.Owner.Active = false;
    }

    private static void ShowOnceLoaded(ClipAnimator animator, IAtlasMovie flipbook, Action? onShown = null)
    {
        animator.Sprite.Running = false;
        animator.Owner.Active = true;
        // Delegates run in the order they were added, so onShown hides the old animations before
        // this sprite comes on. A null onShown leaves just the second action.
        flipbook.Preload(onShown + (() => animator.Sprite.Running = true));
    }

    private void DisableMainWithException(ClipAnimator? exceptionAnim)
    {
        Register();
        foreach (var animator in Animators.Where(animator => animator != exceptionAnim))
            Hide(animator);
    }
}
