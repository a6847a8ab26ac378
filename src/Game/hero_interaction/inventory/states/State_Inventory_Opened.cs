/*
 * Opens the panel and acts as the hub of the shows: the add and remove states are entered from
 * here and come back here.
 */
namespace Game;

public sealed class State_Inventory_Opened : InventoryState
{
    protected override void OnEnter()
    {
        Controller.CurrentState = InventoryController.States.Opened;
        Controller.Open();
    }

    protected override void OnUpdate()
    {
        // Both queues are tested before closing, so waiting shows play even if the inventory was
        // disabled meanwhile. Additions go first: removals wait until the add queue is empty.
        if (Controller.AddQueue.Count > 0)
            Machine.Play(InventoryController.StateAdd);
        else if (Controller.RemoveQueue.Count > 0)
            Machine.Play(InventoryController.StateRemove);
        else if (!Controller.Enabled || Controller.CanClose())
            Machine.Play(InventoryController.StateHiden);
    }
}
