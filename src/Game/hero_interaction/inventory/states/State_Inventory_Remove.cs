/*
 * Plays the remove queue from its end: of three entries, index 2 goes first. Each entry here must
 * carry a Holder, since the animation is given that and not the item type.
 */
namespace Game;

public sealed class State_Inventory_Remove() : InventoryShowState("remove")
{
    protected override List<InventoryController.AddItem> Queue => Controller.RemoveQueue;

    protected override InventoryController.AddItem Next => Queue[^1];

    protected override void Play(InventoryController.AddItem entry, Action done) => Controller.PlayRemoveAnimation(entry.Holder!, done);
}
