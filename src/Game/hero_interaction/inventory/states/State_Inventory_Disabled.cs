/*
 * Marks the inventory as disabled, and leaves for the hidden state once the controller is enabled
 * or has shows.
 */
namespace Game;

public sealed class State_Inventory_Disabled : InventoryState
{
    protected override void OnEnter() => Controller.CurrentState = InventoryController.States.Disabled;

    protected override void OnUpdate()
    {
        if (Controller.Enabled || Controller.HasShows)
            Machine.Play(InventoryController.StateHiden);
    }
}
