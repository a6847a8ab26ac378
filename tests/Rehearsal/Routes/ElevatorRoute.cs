/*
 * Plays the story from a new game to the party, then checks that the chapter can be played again
 * from its card. The first pass makes the saves that the later steps rely on: LandAtTheParty
 * relaunches into one, and ReplayTheChapter loads the BRANCH_LEV3 card.
 */
namespace Rehearsal;

public sealed class ElevatorRoute : Route
{
    public override string Summary => "From New Game over the giant, into the elevator and on its ride to the party; then back by chapter card 2.";

    public override void Play(Player player)
    {
        player.ThroughTheCave();
        player.GiantAndElevator();
        player.Ride();
        LandAtTheParty(player);
        ReplayTheChapter(player);
    }

    private static void LandAtTheParty(Player player)
    {
        player.UntilInControl();
        player.Expect(player.Disks.Enabled && Story.State("inside"));
        player.ExpectHeld(ItemTypes.Fish);
        player.ExpectHeld(ItemTypes.Flowers);
        player.Expect(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV4));
        player.Relaunch();
        player.UntilInControl();
        // After the relaunch the save must bring him back to location4 with the disks still
        // usable.
        player.Expect(Scenes.Current == "location4" && player.Disks.Enabled);
    }

    private static void ReplayTheChapter(Player player)
    {
        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(SaveManager.BRANCH_LEV3);
        player.UntilInControl();
        // The first pass ended with a fish, so a count of zero shows that the card restored the
        // earlier inventory.
        player.Expect(InventoryController.Instance.ItemsCount(ItemTypes.Fish) == 0);
        player.WinHandle();
        player.SummonElevator();
        player.Board();
        player.LeaveForParty();
        player.UntilScene("location_mouth");
    }
}
