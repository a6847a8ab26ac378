namespace Rehearsal;

public sealed class ElevatorRoute : Route
{
    public override string Summary => "From New Game over the giant, into the elevator and to the end of its ride; then back by chapter card 2.";

    public override void Play(Player player)
    {
        player.ThroughTheCave();
        player.GiantAndElevator();
        player.Ride();
        player.Unbroken(() =>
        {
            ContinueInTheCabin(player);
            ReplayTheChapter(player);
        });
    }

    private static void ContinueInTheCabin(Player player)
    {
        player.Continue();
        player.UntilInControl();
        player.Expect(Scenes.Current == "location3" && player.Disks.Enabled);
        player.ExpectHeld(ItemTypes.Fish);
        player.ExpectHeld(ItemTypes.Flowers);
    }

    private static void ReplayTheChapter(Player player)
    {
        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(SaveManager.BRANCH_LEV3);
        player.UntilInControl();
        player.Expect(InventoryController.Instance.ItemsCount(ItemTypes.Fish) == 0);
        player.WinHandle();
        player.SummonElevator();
        player.Board();
        player.LeaveForParty();
        player.UntilScene("location_mouth");
    }
}
