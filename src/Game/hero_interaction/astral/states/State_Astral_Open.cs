/*
 * Shows the layers, starts sound and growth, and places the circle on the hero at once.
 */
namespace Game;

public sealed class State_Astral_Open : AstralState
{
    protected override void OnEnter()
    {
        Controller.State = AstralController.States.Open;
        Controller.ShowLayers(true);
        Controller.AstralOnSfx();
        Controller.Open();
        Controller.OnUpdate();
    }

    protected override void OnUpdate() => StayOpen();
}
