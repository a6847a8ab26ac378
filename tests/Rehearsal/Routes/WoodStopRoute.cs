/*
 * Covers the stop in location6 without the worm or the hermits: the forest lamp is put straight
 * into the inventory, then plugged and flown on to location7.
 */
namespace Rehearsal;

public sealed class WoodStopRoute : Route
{
    public override string Summary => "The elevator's stop in the grey wood: the first landing, out and back, the forest lamp, and the tree.";

    public override string Scene => "location6";

    public override void Play(Player player)
    {
        player.LandInWood();
        player.LeaveCabin(30);
        player.WalkTo(-20);
        player.WalkTo(42);
        player.BoardCabin();
        // As the hermits give it.
        InventoryController.Instance.Add(ItemTypes.LampForest, playAnim: false);
        // Ziv steps out so that he boards with the lamp already in hand, as in
        // ThroughTheWoodToTheTree.
        player.LeaveCabin(42);
        player.BoardCabin();
        player.PlugTheForestLamp();
        player.LeaveForTheTree();
    }
}
