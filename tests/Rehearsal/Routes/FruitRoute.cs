namespace Rehearsal;

public sealed class FruitRoute : Route
{
    public override string Summary =>
        "From New Game over the shore, the snow field and the grey wood, by the tree lamp into the lush forest: the long look " +
        "and the chapter's card, out of the cabin, and along its ground; the " +
        "Shipastik planted and roared at, the seed, the sprout shaken for its fruit, and back to the worm for the eel.";

    public override void Play(Player player)
    {
        player.OverTheSnowToTheWood();
        player.ThroughTheWoodToTheTree();
        player.LandInLushForest();
        player.LeaveCabin(-30);
        player.PlayByTheCabin();
        player.StirTheForestsSmallLives();
        player.ChaseThePeeper();
        player.WalkTheForestFloor();
        player.PlantAndRoarAtTheShipastik();
        player.TakeTheSeed();
        player.GrowTheFruit();
        player.FetchTheEel();
    }
}
