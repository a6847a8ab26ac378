/*
 * Plays the cave to the end, then relaunches and replays its start from card 1, up to the pricked
 * sleeper.
 */
namespace Rehearsal;

public sealed class CaveRoute : Route
{
    public override string Summary => "From New Game through all of the cave to the portal, and on again from its chapter card.";

    public override void Play(Player player)
    {
        player.ThroughTheCave();
        player.UntilInControl();

        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(1);
        // The card must open with empty hands, whatever the first play collected.
        player.Expect(Scenes.Current == "location2" && InventoryController.Instance.GetItems() is []);
        player.WinRollers();
        player.PlantAndRollers();
        player.PrickSleeper();
    }
}
