namespace Game;

/// <summary>A pointing finger that stands in the scene, or is pinned to the screen.</summary>
public abstract class HelpFinger : HelpObject
{
    public required ClipAnimator Finger;
    public bool LinkToScreen;

    /// <summary>Shares of the view, from its bottom-left corner.</summary>
    public Vector2 ScreenCoord;

    protected virtual Vector3 Pin => Camera.Main!.ViewportToWorld(ScreenCoord).WithZ(-100);

    public sealed override void Show(Action? onComplete, Vector3 pivot)
    {
        if (Finger.Owner.Active)
            return;
        Finger.Owner.Active = true;
        Finger.Play();
        OnShown();
    }

    public override void Hide()
    {
        StopRoutines();
        Finger.Stop();
        Finger.Owner.Active = false;
    }

    protected abstract void OnShown();

    protected override void OnBeforeDraw()
    {
        if (LinkToScreen && Finger.Owner.Active)
            Owner.Position = Pin;
    }
}
