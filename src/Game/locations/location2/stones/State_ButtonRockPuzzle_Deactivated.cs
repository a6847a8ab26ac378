/*
 * Fades a solved stone out; it has no update to leave by.
 */
namespace Game;

public sealed class State_ButtonRockPuzzle_Deactivated : RockState
{
    protected override void OnEnter()
    {
        Controller.State = ButtonRockController.States.deactivated;
        Controller.Deactivate();
    }
}
