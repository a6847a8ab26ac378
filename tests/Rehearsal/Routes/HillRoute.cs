/*
 * Plays the shaman's hill with a spikeless Ziv who brings only the Hand, and checks story state
 * between legs: the chapter card first, then the lamp gained and the Hand spent, before he boards
 * and leaves.
 */
namespace Rehearsal;

public sealed class HillRoute : Route
{
    public override string Summary =>
        "The last visit to the shore without spikes, from a later stop with the Hand: the palm's throw, the shaman's house and " +
        "chapter card 7, the Hand for the space lamp, the fall down the hill and the space lamp's departure.";

    public override string Scene => "location4";

    public override void Play(Player player)
    {
        player.ComeBackFromLaterStops(spikes: 0, [], ItemTypes.Hand);
        player.UpTheHill();
        player.IntoTheHouse();
        // The house visit must already have saved the chapter's branch, before either talk is
        // watched.
        player.Expect(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));
        player.Watch("CB_SpeakFirstGood");
        player.Watch("CB_GiveHand");
        player.Expect(WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP) && Story.State("hand"));
        player.Expect(!InventoryController.Instance.HasItem(ItemTypes.Hand));
        player.DownAndAboard();
        player.OffIntoSpace();
    }
}
