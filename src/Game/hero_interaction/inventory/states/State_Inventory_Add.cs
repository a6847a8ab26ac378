/*
 * Plays the add queue from its front, by item type. Next is read only after the base has found the
 * queue filled, so index 0 exists.
 */
namespace Game;

public sealed class State_Inventory_Add() : InventoryShowState("add")
{
    protected override List<InventoryController.AddItem> Queue => Controller.AddQueue;

    protected override InventoryController.AddItem Next => Queue[0];

    protected override void Play(InventoryController.AddItem entry, Action done) => Controller.PlayAddAnimation(entry.ItemType, done);
}
