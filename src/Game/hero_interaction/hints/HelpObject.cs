namespace Game;

/// <summary>What all kinds of hint share.</summary>
public abstract class HelpObject : Component, IHelpObject
{
    public bool CutsceneShow, ActiveCutsceneShow;

    public bool CanShowInCutscene => CutsceneShow;

    public bool CanShowInActCutscene => ActiveCutsceneShow;

    protected static Globals.GameModes Mode => Globals.Instance.GameMode;

    protected static bool IsAstral => AstralController.Instance is { EnableAstral: true };

    /// <summary>False when a scene has begun over the hint, since the camera is then the scene's.</summary>
    protected bool MayMoveCamera => CutsceneShow || Mode != Globals.GameModes.Cutscene;

    public abstract void Show(Action? onComplete, Vector3 pivot);

    public abstract void Hide();

    /// <summary>Looks every so often, and hides the hint once it is in the way.</summary>
    protected void HideWhen(float period, Func<bool> inTheWay) => Run(Watch(period, inTheWay));

    protected void RideOnHero(float depth)
    {
        Owner.SetParent(Ziv.Instance.Owner);
        Owner.LocalPosition = new Vector3(0, 0, depth);
    }

    private Steps Watch(float period, Func<bool> inTheWay)
    {
        do
            yield return Wait.Seconds(period);
        while (!inTheWay());
        Hide();
    }
}
