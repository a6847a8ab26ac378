/*
 * Plays the story from a new game through the lush forest, up the hollow trunk and back down. The
 * whole sequence lives in PlayTheFruitOn, which takes the kind or cruel choice as a flag, and the
 * route itself runs the kind one.
 */
namespace Rehearsal;

public sealed class FruitRoute : Route
{
    public override string Summary =>
        "From New Game over the shore, the snow field and the grey wood, by the tree lamp into the lush forest: the long look " +
        "and the chapter's card, out of the cabin, and along its ground; the " +
        "Shipastik planted and roared at, the seed, the sprout shaken for its fruit, and back to the worm for the eel; up the " +
        "hollow trunk, the guard stunned, under the big leaf through its holes and out, and down the trunk again.";

    public override void Play(Player player) => player.PlayTheFruitOn(evil: false);
}

/// <summary>The story from New Game to the lush forest's fruit and eel, kind or cruel at each choice.</summary>
public static class FruitStory
{
    extension(Player player)
    {
        // The flag reaches the snow crossing and the fetching of the eel, and adds one step of its
        // own, EatTheShipastik. The eel has to be fetched before ShockTheGuard, which needs it in
        // the inventory.
        public void PlayTheFruitOn(bool evil)
        {
            player.OverTheSnowToTheWood(evil);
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
        player.FetchTheEel(evil);
        if (evil)
            player.EatTheShipastik();
        player.WalkTo(-11.9f);
        player.UpTheTrunk();
        player.WalkTo(1);
        player.ShockTheGuard();
        player.ThroughTheLeaf();
        player.WalkTo(-9.5f);
        player.DownTheTrunk();
    }
}
}
