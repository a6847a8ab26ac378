namespace Game;

/// <summary>A finger that moves on the HUD's canvas.</summary>
public sealed class HelpUIanim : HelpObject
{
    public required SceneObject Anim;

    public override void Show(Action? onComplete, Vector3 pivot)
    {
        Anim.Active = true;
        Anim.Need<StateMachine>().Play("FingerHelp");
    }

    public override void Hide() => Anim.Active = false;

    public void Test() => Show(null, Vector3.Zero);
}
