/*
 * Starts in location6_2 with seven spikes and the energon, and goes round by the king and the
 * shore before coming back to the same wood. The order carries the items: the energon goes for the
 * Hand first, and the wrench won later gets it back.
 */
namespace Rehearsal;

public sealed class ScaredKingRoute : Route
{
    public override string Summary =>
        "After the theft with seven spikes: the energon traded for the Hand before the wrench, the king frightened for good, the " +
        "shaman unwilling; back in the rain the wrench, the energon taken back, and with the weapon the shaman shot for the space " +
        "lamp and the flight to the gate.";

    public override string Scene => "location6_2";

    public override void Play(Player player)
    {
        player.LandInWood();
        player.SetOutAfterTheTheft(7, ItemTypes.Energon);
        player.TradeTheEnergonForTheHand();
        player.LeaveForTheKing();
        player.LandAtTheKing();
        player.FrightenTheKing();
        player.Expect(!player.KingOffers.Any(offer => offer.StartsWith("CB_Give")), "no more giving");
        player.LeaveTheKingForTheShore();
        player.AskTheElevator();
        player.RefusedByTheShaman();
        player.BackToTheRainyWood();
        player.LeaveCabin(30);
        player.ScareOffTheNerd();
        // The hold-up opens with the wrench bubble, so the nerd's wrench must already be in hand;
        // the hermit is hit, not killed.
        player.HoldUpTheHermits(kill: false);
        player.Expect(InventoryController.Instance.HasItem(ItemTypes.Weapon), "the energon and the wrench as one");
        player.FromTheWoodToTheShore();
        player.KillTheShamanForTheLamp();
    }
}
