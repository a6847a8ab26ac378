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
    /// The fish bursts its lamp, so there is only one, and the snow's cave needs it. Left lying in the cabin at the giant's stop
    /// and flown past the shore, it is still aboard at the snow; taken there, the shore does not offer it again.
    /// </summary>
    [Fact]
    public void A_fish_left_lying_in_the_cabin_flies_on_with_it_until_it_is_taken()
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
        Assert.False(player.DiskReader.HasLamp(Destination.Fish.Lamp));
        Assert.True(FishLies(player));
        player.Watch("GetFishClickBubble");
        player.UntilPanelRests();
        Assert.Equal(1, Inventory.ItemsCount(ItemTypes.Fish));
        Assert.False(FishLies(player));

        // The shore saved its bubble on; the cabin's return there finds the fish gone.
        player.Unbroken(() =>
        {
            player.Dial(Destination.Party);
            player.Tap("ca_party");
        });
        player.UntilScene("location4");
        player.UntilInControl();
        Assert.False(FishLies(player));
        Assert.False(SoundManager.Instance.HasChannel("fish"));
        Assert.Equal(1, Inventory.ItemsCount(ItemTypes.Fish));
    }

    /// <summary>Its bubble is on and the fish shows in the cabin.</summary>
    private static bool FishLies(Player player)
    {
        var bubble = player.Find<ClickBubble>("GetFishClickBubble").Enabled;
        var shown = player.Find<MultiObjectAnimation>("Cabin").GetAdditional("fish")?.Owner.Active == true;
        Assert.Equal(bubble, shown);
        return bubble;
    }
}
