/*
 * Keeps the stone out of sight until it is both Active and Enabled.
 */
namespace Game;

public sealed class State_ButtonRockPuzzle_Hiden : RockState
{
    protected override void OnEnter()
    {
        Controller.State = ButtonRockController.States.hiden;
        if (Controller.isPressed)
            Controller.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // Solved is tested first, so such a stone cannot rise again. With no PrevLinks, the last
        // branch sets Active by itself.
        if (Controller.Deactivated)
            Machine.Play(ButtonRockController.StateDeactivated);
        else if (Controller is { Active: true, Enabled: true })
            Machine.Play(ButtonRockController.StateAppear);
        else if (!Controller.isPrevLinkedRocksNotPressed())
            Controller.SetActive(true);
    }
}
