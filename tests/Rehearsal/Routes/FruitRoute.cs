namespace Rehearsal;

public sealed class FruitRoute : Route
{
    public override string Summary =>
        "From New Game over the shore, the snow field and the grey wood, by the tree lamp into the lush forest: the long look " +
        "and the chapter's card, out of the cabin, and along its ground.";

    public override void Play(Player player)
    {
        player.OverTheSnowToTheWood();
        player.LandInWood();
        player.LeaveCabin(42);
        player.TalkToTheWorm();
        player.TalkToTheHermits();
        player.WalkTo(42);
        player.BoardCabin();
        player.PlugTheForestLamp();
        player.LeaveForTheTree();
        player.LandInLushForest();
        player.LeaveCabin(-30);
        player.PlayByTheCabin();
        player.ChaseThePeeper();
        player.WalkTheForestFloor();
    }
}
