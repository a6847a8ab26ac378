/*
 * Plays the lush forest stop from landing to refusal, going out on foot between so that the
 * ground's height is checked too.
 */
namespace Rehearsal;

public sealed class LushStopRoute : Route
{
    public override string Summary =>
        "The elevator's stop in the lush forest: the first landing with its long look and card, out along the ground and back, " +
        "and the tree lamp's refusal.";

    public override string Scene => "location7";

    public override void Play(Player player)
    {
        player.LandInLushForest();
        player.LeaveCabin(-30);
        player.WalkTheForestFloor();
        // The floor walk ends at x = 73, far from the cabin, so Ziv returns before boarding.
        player.WalkTo(-30);
        // As the cabin brings it from the wood.
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            player.Find<MultiObjectAnimation>(lamps).ActivateSprite("tree", true);
        player.BoardCabin();
        player.RefuseTheTree();
    }
}
