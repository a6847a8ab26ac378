/*
 * Plays from a new game through the snow field and the grey wood, leaving both stretches to shared
 * legs.
 */
namespace Rehearsal;

public sealed class ForestRoute : Route
{
    public override string Summary =>
        "From New Game over the shore and the snow field to the grey wood: the landing, the worm's talk, the hermits and their " +
        "forest lamp, the lamp in the cabin, and the tree's flight on.";

    public override void Play(Player player)
    {
        player.OverTheSnowToTheWood();
        player.ThroughTheWoodToTheTree();
    }
}
