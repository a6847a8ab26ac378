/*
 * Accepts taps while the stone is up, and leaves for Disappear once it is solved or Active is
 * cleared.
 */
namespace Game;

public sealed class State_ButtonRockPuzzle_Active : RockState
{
    protected override void OnEnter()
    {
        Controller.State = ButtonRockController.States.active;
        Controller.Button.Active = true;
    }

    protected override void OnUpdate()
    {
        if (Controller.Deactivated)
        {
            Machine.Play(ButtonRockController.StateDisappear);
        }
        else if (!Controller.Active)
        {
            Log.Info($"Hide::{Controller.Owner.Name}:: is pre not pressed::{Controller.isPrevLinkedRocksNotPressed()}");
            Machine.Play(ButtonRockController.StateDisappear);
        }
        else if (Controller.isPrevLinkedRocksNotPressed())
        {
            // This only clears Active; the next update sees that and lowers the stone. As
            // isPressed is not set here, it does not count as a press.
            Controller.SetActive(false);
        }
    }

    protected override void OnExit() => Controller.Button.Active = false;
}
