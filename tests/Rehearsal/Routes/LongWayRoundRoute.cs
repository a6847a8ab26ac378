/*
 * Strings together legs from several locations to show that the kind road survives being played
 * out of order. Each leg relies on what the earlier ones left in Ziv's pockets and on where they
 * left him, so they can't be reordered freely.
 */
namespace Rehearsal;

public sealed class LongWayRoundRoute : Route
{
    public override string Summary =>
        "After the theft with two spikes, the kind road out of order: the tree lamp with the energon but no Hand leads back to the " +
        "lush forest, not to the king; the trade; the shaman asked too early; back for the wrench and the energon, the king's " +
        "cure, and the Hand for the space lamp at last.";

    public override string Scene => "location6_2";

    public override void Play(Player player)
    {
        player.LandInWood();
        player.SetOutAfterTheTheft(2, ItemTypes.Energon);
        player.NoKingWithoutTheHand();
        player.BackToTheRainyWood();
        player.TradeTheEnergonForTheHand();
        player.FromTheWoodToTheShore();
        player.AskTheElevator();
        player.RefusedByTheShaman();
        player.BackToTheRainyWood();
        player.LeaveCabin(30);
        player.ScareOffTheNerd();
        player.HoldUpTheHermits(kill: false);
        player.LeaveForTheKing();
        player.LandAtTheKing();
        // This leg also requires the spike count to be 0 afterwards, so the two spikes from the
        // start are gone before the shaman is met again.
        player.GiveTheKingTheEnergon();
        // The king's cure must cost neither of these; the Hand is still needed for the space lamp.
        player.Expect(InventoryController.Instance.HasItem(ItemTypes.Wrench) && InventoryController.Instance.HasItem(ItemTypes.Hand));
        player.LeaveTheKingForTheShore();
        player.StepOntoTheShore();
        player.UpTheHill();
        player.IntoTheHouse();
        player.Watch("CB_SpeakFirstGood");
        player.Watch("CB_GiveHand");
        player.Expect(WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP));
        player.DownAndAboard();
        player.OffIntoSpace();
    }
}
