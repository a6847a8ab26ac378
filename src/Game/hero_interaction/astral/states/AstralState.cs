namespace Game;

public abstract class AstralState : StateBehaviour
{
    public AstralController Controller { get; set; } = null!;

    /// <summary>Open or opening, the view goes with the hero until it is no longer wanted.</summary>
    protected void StayOpen()
    {
        Controller.OnUpdate();
        if (!Controller.EnableAstral)
            Machine.Play(AstralController.StateClose);
    }

    protected void OpenIfWanted()
    {
        if (Controller.EnableAstral)
            Machine.Play(AstralController.StateOpen);
    }
}
