namespace Game;

/// <summary>Points at a control of the HUD, or at a place that keeps its distance from the screen's left edge.</summary>
public sealed class HelpArrow : HelpFinger
{
    public Box? Target;
    public Vector3 FingerOffset = new(0, 0, -100);

    protected override Vector3 Pin =>
        Target == null ? base.Pin : Camera.Main!.ScreenToWorld(Target.ScreenRect.Center).WithZ(0) + FingerOffset;

    public void Test() => Show(null, Vector3.Zero);

    protected override void OnShown() => ScreenCoord.X = 0.43f / 0.75f / Screen.Aspect;
}
