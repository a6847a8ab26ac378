/*
 * Closes the panel on entry, then watches at each update for a reason to open it or to go to the
 * disabled state.
 */
namespace Game;

public sealed class State_Inventory_Hiden : InventoryState
{
    protected override void OnEnter()
    {
        Controller.CurrentState = InventoryController.States.Hiden;
        Controller.Close();
        // Each entry brings back the default, whatever delay was set while the panel was open.
        Controller.SetCloseDelay(InventoryController.defaultCloseDelay);
        // With shows still waiting, the check is left to a later entry that finds none.
        if (!Controller.HasShows)
            Controller.CheckForCombinations();
    }

    protected override void OnUpdate()
    {
        if (!Controller.Enabled)
            Machine.Play(InventoryController.StateDisabled);
        else if (Controller.CanOpen() || Controller.HasShows)
            Machine.Play(InventoryController.StateOpened);
    }
}
