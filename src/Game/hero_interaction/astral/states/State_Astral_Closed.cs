/*
 * Rests in the normal look until the view is requested.
 */
namespace Game;

public sealed class State_Astral_Closed : AstralState
{
    protected override void OnEnter()
    {
        Controller.State = AstralController.States.Closed;
        Controller.OnClosed();
    }

    protected override void OnUpdate() => OpenIfWanted();
}
