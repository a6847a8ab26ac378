/*
 * Records the opened state and follows the hero until the request ends.
 */
namespace Game;

public sealed class State_Astral_Opened : AstralState
{
    protected override void OnEnter() => Controller.State = AstralController.States.Opened;

    protected override void OnUpdate() => StayOpen();
}
