using Rehearsal;

namespace Game.Tests;

/// <summary>
/// Ways off the routes' order that must still lead to an ending, played through the pointer on the real scenes. The longer ones
/// are the routes "long-way-round" (the king before the Hand, the shaman asked too early) and "scared-king".
/// </summary>
public sealed class StrandingTests
{
    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// The energon must reach the hermits before the king, or the Hand could never be had: from every stop the tree lamp leads
    /// on to the king only once the Hand is held.
    /// </summary>
    [Theory]
    [InlineData("location4", false, "location7")]
    [InlineData("location4", true, "location7_2")]
    [InlineData("location5", false, "location7")]
    [InlineData("location5", true, "location7_2")]
    public void Only_the_Hand_opens_the_way_to_the_king(string stop, bool hand, string destination)
    {
        using var player = new Player(stop);
        player.UntilInControl();
        player.SetOutAfterTheTheft(3, hand ? [ItemTypes.Energon, ItemTypes.Hand] : [ItemTypes.Energon]);

        player.Dial(Destination.Tree);
        var (open, shut) = hand ? ("ca_tree2", "ca_tree") : ("ca_tree", "ca_tree2");
        Assert.False(player.Thing(shut).Active);
        player.Tap(open);
        player.UntilScene(destination);
        player.UntilInControl();
        Assert.True(player.Aboard && Inventory.HasItem(ItemTypes.Energon));
    }

    /// <summary>
    /// The fish bursts its lamp, so there is only one. Left lying in the cabin from the giant's stop, and flown past the shore
    /// to the snow, it is not aboard there; it waits at the shore, where the cabin found it, for Ziv to come back for it.
    /// </summary>
    [Fact]
    public void A_fish_left_lying_in_the_cabin_waits_at_the_shore_for_a_Ziv_who_flew_on_without_it()
    {
        using var player = new Player("location3");
        player.LandOnGiant();
        player.WinHandle();
        player.SummonElevator();
        player.Board();
        player.Dial(Destination.Tech);
        player.Watch("ca_tentacle");
        player.Watch("GetFlowersClickBubble");
        player.UntilPanelRests();
        player.Dial(Destination.Fish);
        player.Tap("ca_water");
        player.Watch("SlivElevatorClickArea");
        player.LeaveForParty();
        player.Ride();

        player.UntilInControl();
        Assert.True(player.Find<ClickBubble>("GetFishClickBubble").Enabled);
        player.AskTheElevator();
        player.StepOntoTheShore();
        player.TradeWithTheRapper();
        player.StepBackIn();
        player.PlugTheSnowLamp();
        player.LeaveForTheSnow();
        player.UntilScene("location5");
        player.UntilInControl();
        Assert.False(player.Find<ClickBubble>("GetFishClickBubble").Enabled);
        Assert.False(player.DiskReader.HasLamp(Destination.Fish.Lamp));
        Assert.False(Inventory.HasItem(ItemTypes.Fish));

        player.Unbroken(() =>
        {
            player.Dial(Destination.Party);
            player.Tap("ca_party");
        });
        player.UntilScene("location4");
        player.UntilInControl();
        player.Watch("GetFishClickBubble");
        player.UntilPanelRests();
        Assert.True(Inventory.HasItem(ItemTypes.Fish));
        Assert.True(WorldEvents.Instance.GetEvent(WorldEventsList.DROP_FISH) is { BoolData: true });

        player.LeaveForTheSnow();
        player.UntilScene("location5");
        player.UntilInControl();
        Assert.True(player.Aboard && Inventory.HasItem(ItemTypes.Fish));
    }
}
