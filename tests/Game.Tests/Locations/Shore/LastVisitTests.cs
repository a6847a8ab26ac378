using Rehearsal;

namespace Game.Tests;

/// <summary>
/// Back at the party from a later stop, for the space lamp: up the hill by the palm, the shaman's house, down again and off.
/// After the set-up it is played through the pointer alone.
/// </summary>
public sealed class LastVisitTests : IDisposable
{
    // The bubble-man's bursts are chance; this one is fixed, and the palm's leg roars until one stings.
    private readonly Player _player = new("location4", new Options { Seed = 7 });

    private static InventoryController Inventory => InventoryController.Instance;

    private static WorldEvents Events => WorldEvents.Instance;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Without_spikes_Ziv_trades_the_Hand_for_the_space_lamp_and_leaves_with_it()
    {
        _player.ComeBackFromLaterStops(spikes: 0, [], ItemTypes.Hand);
        Assert.Equal(0, Ziv.Instance.SpikesCount);
        Assert.True(Inventory.HasItem(ItemTypes.Hand));
        _player.UpTheHill();

        _player.IntoTheHouse();
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));
        _player.Watch("CB_SpeakFirstGood");
        _player.Watch("CB_GiveHand");
        Assert.True(Events.Happened(WorldEventsList.HAS_SPACELAMP));
        Assert.False(Inventory.HasItem(ItemTypes.Hand));
        Assert.True(State("hand"));

        _player.DownAndAboard();
        _player.OffIntoSpace();
    }

    [Fact]
    public void With_spikes_Ziv_kills_the_shaman_and_takes_the_lamp_from_his_body()
    {
        _player.ComeBackFromLaterStops(spikes: 5, [WorldEventsList.STEAL_ENERGON], ItemTypes.Energon, ItemTypes.Wrench);
        Assert.Equal(5, Ziv.Instance.SpikesCount);
        Assert.True(Events.Happened(WorldEventsList.STEAL_ENERGON));

        // The energon and the wrench came together on the way.
        Assert.Contains(ItemTypes.Weapon, Inventory.GetItems());
        _player.UpTheHill();

        _player.IntoTheHouse();
        Assert.False(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));
        _player.Watch("CB_SpeakAngry2Kill");
        _player.Watch("CB_KillShaman");
        Assert.Equal(Ziv.MaxSpikes, Ziv.Instance.SpikesCount);
        Assert.True(State("kill") && Events.Happened(WorldEventsList.KILL_SHAMAN));
        Assert.False(Events.Happened(WorldEventsList.HAS_SPACELAMP));
        _player.Watch("GetSpaceLampCB");
        Assert.True(Events.Happened(WorldEventsList.HAS_SPACELAMP));

        _player.DownAndAboard();
        _player.OffIntoSpace();
    }
}
