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
        ComeBackFromLaterStops(spikes: 0, [], ItemTypes.Hand);
        UpTheHill();

        _player.Watch("HouseEnterCA");
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));
        _player.WalkTo(35.6f);
        _player.Watch("CB_SpeakFirstGood");
        _player.Watch("CB_GiveHand");
        Assert.True(Events.Happened(WorldEventsList.HAS_SPACELAMP));
        Assert.False(Inventory.HasItem(ItemTypes.Hand));
        Assert.True(State("hand"));

        DownAndAway();
    }

    [Fact]
    public void With_spikes_Ziv_kills_the_shaman_and_takes_the_lamp_from_his_body()
    {
        ComeBackFromLaterStops(spikes: 5, [WorldEventsList.STEAL_ENERGON], ItemTypes.Energon, ItemTypes.Wrench);

        // The energon and the wrench came together on the way.
        Assert.Contains(ItemTypes.Weapon, Inventory.GetItems());
        UpTheHill();

        _player.Watch("HouseEnterCA");
        Assert.False(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV8));
        _player.WalkTo(35.6f);
        _player.Watch("CB_SpeakAngry2Kill");
        _player.Watch("CB_KillShaman");
        Assert.Equal(Ziv.MaxSpikes, Ziv.Instance.SpikesCount);
        Assert.True(State("kill") && Events.Happened(WorldEventsList.KILL_SHAMAN));
        Assert.False(Events.Happened(WorldEventsList.HAS_SPACELAMP));
        _player.Watch("GetSpaceLampCB");
        Assert.True(Events.Happened(WorldEventsList.HAS_SPACELAMP));

        DownAndAway();
    }

    /// <summary>The first visit's help seen, then away, where the later stops' gains are set; the elevator brings him back.</summary>
    private void ComeBackFromLaterStops(int spikes, int[] events, params ItemTypes[] items)
    {
        _player.AskTheElevator();
        _player.ComeBackByElevator(() =>
        {
            Inventory.Enabled = true;
            foreach (var item in items)
                Inventory.Add(item, playAnim: false);
            foreach (var happened in events)
                Events.AddEvent(happened, "", true, 0, "");
            Ziv.Instance.SpikesCount = spikes;
        });
        Assert.True(State("inside") && _player.Disks.Enabled);
        Assert.Equal(spikes, Ziv.Instance.SpikesCount);
        Assert.All(items, item => Assert.True(Inventory.HasItem(item)));
        Assert.All(events, happened => Assert.True(Events.Happened(happened)));
        Assert.False(_player.Find<ClickBubble>("PlugSpaceLamp").Enabled);
        _player.StepOntoTheShore();
    }

    private void UpTheHill()
    {
        _player.MountThePalm();
        _player.ThrowUpTheHill();
    }

    private void DownAndAway()
    {
        _player.Watch("HouseExitCA");
        Assert.True(State("outside"));
        _player.FallDownTheHill();
        _player.StepBackIn();
        Assert.True(_player.Find<ClickBubble>("PlugSpaceLamp").Enabled);

        // No location 8 yet: the departure ends at the main menu, and Continue finds the cabin as it was left.
        _player.Game.Errors.Expect("location8");
        _player.Tap("PlugSpaceLamp");
        _player.UntilScene("MainMenu");
        Assert.Contains(_player.Game.Errors.Claimed, line => line.Contains("location8"));
        _player.Continue();
        _player.UntilInControl();
        Assert.Equal("location4", Scenes.Current);
        Assert.True(Events.Happened(WorldEventsList.HAS_SPACELAMP));
        Assert.True(State("inside") && _player.Disks.Enabled);
    }
}
