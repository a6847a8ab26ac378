/*
 * Plays the shore's last visit on its own, with the shaman killed for the space lamp.
 * ComeBackFromLaterStops sets up the spikes, past events and items that the full story would have
 * brought, and the route then follows the angry talk to the flight.
 */
namespace Rehearsal;

public sealed class HillKillRoute : Route
{
    public override string Summary =>
        "The last visit to the shore with spikes, the energon and the wrench: the palm's throw, the angry shaman killed, the " +
        "space lamp taken from his body, the fall down the hill and the space lamp's departure.";

    public override string Scene => "location4";

    public override void Play(Player player)
    {
        player.ComeBackFromLaterStops(spikes: 5, [WorldEventsList.STEAL_ENERGON], ItemTypes.Energon, ItemTypes.Wrench);
        player.Expect(InventoryController.Instance.GetItems().Contains(ItemTypes.Weapon), "the energon and the wrench as one");
        player.UpTheHill();
        player.IntoTheHouse();
        player.Expect(!SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));
        player.Watch("CB_SpeakAngry2Kill");
        player.Watch("CB_KillShaman");
        // The visit began with 5 spikes, and the kill must bring them to the maximum.
        player.Expect(Ziv.Instance.SpikesCount == Ziv.MaxSpikes && Story.State("kill"));
        player.Expect(WorldEvents.Instance.Happened(WorldEventsList.KILL_SHAMAN));
        // The kill alone does not grant the lamp; it counts only after it has been taken from the
        // body below.
        player.Expect(!WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP));
        player.Watch("GetSpaceLampCB");
        player.Expect(WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP));
        player.DownAndAboard();
        player.OffIntoSpace();
    }
}
