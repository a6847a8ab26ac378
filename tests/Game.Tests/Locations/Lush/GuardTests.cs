using Rehearsal;

namespace Game.Tests;

/// <summary>The guard of the big leaf, on the bough: the ways past him, good and evil, played through taps alone.</summary>
public sealed class GuardTests : IDisposable
{
    private static readonly string[] GuardBubbles = ["CB_Speak", "CB_Roar", "CB_Quest", "CB_Shock", "CB_EatShoked", "CB_EatConfused"];

    private readonly Player _player = new("location7");

    public GuardTests() => _player.LandInLushForest();

    public void Dispose() => _player.Dispose();

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    private MultiObjectAnimation Guard => _player.Find<MultiObjectAnimation>("Guard");

    /// <summary>In the order of their names.</summary>
    private string[] Offered => [.. GuardBubbles.Where(name => _player.Find<ClickBubble>(name).Enabled).Order()];

    private static int Kills => WorldEvents.Instance.GetEventsByTag(WorldEvents.KillTag).Length;

    /// <summary>Out of the cabin and up the hollow trunk to the bough, with the eel if it is given.</summary>
    private void UpToTheGuard(bool withEel = false)
    {
        if (withEel)
            _player.ComeBackByElevator(() => InventoryController.Instance.Add(ItemTypes.Electrug, playAnim: false), via: "location6");
        _player.LeaveCabin(-11.9f);
        _player.UpTheTrunk();
        _player.WalkTo(1);
    }

    /// <summary>Talks once and roars: the guard is angered, Ziv thrown back, and the guard dazed by the roar.</summary>
    private void DazeHim()
    {
        _player.Watch("CB_Speak");
        _player.Watch("CB_Roar");
    }

    [Fact]
    public void Asked_he_shows_the_leaf_barred_talked_to_he_only_shakes_his_head_then_roared_at_he_throws_Ziv_back_and_is_dazed_and_comes_round()
    {
        UpToTheGuard();
        Assert.Equal(["CB_Quest", "CB_Speak"], Offered);

        // Asked what he keeps, he shows it in a balloon: the leaf, barred by his spear.
        _player.Tap("CB_Quest");
        _player.Until(() => Guard.GetAdditional("quest")!.Playing, 3);
        _player.UntilInControl();

        _player.Watch("CB_Speak");
        Assert.Equal(["CB_Quest", "CB_Roar"], Offered);
        Assert.False(State("guardspeak"));

        _player.Watch("CB_Roar");
        Assert.True(State("guardspeak"));
        Assert.Equal(-0.88f, _player.Sight.HeroX, 0.2f);
        Assert.Equal("confuse", Guard.CurrentAnimation?.Owner.Name);
        Assert.True(Guard.GetAdditional("timer")!.Owner.Active);
        Assert.Equal(["CB_EatConfused", "CB_Quest"], Offered);

        // Left alone, he comes round: the eat bubble goes at once, the roar comes back a second later, and nothing else changes.
        var spikes = Ziv.Instance.SpikesCount;
        _player.Until(() => !_player.Find<ClickBubble>("CB_EatConfused").Enabled, 8);
        Assert.Equal(["CB_Quest"], Offered);
        Assert.False(Guard.GetAdditional("timer")!.Owner.Active);
        _player.Wait(1.2f);
        Assert.Equal(["CB_Quest", "CB_Roar"], Offered);
        Assert.Equal((spikes, 0), (Ziv.Instance.SpikesCount, Kills));

        // A second roar goes straight to the roar: no talk, no throw.
        _player.Watch("CB_Roar");
        Assert.Equal(1.5f, _player.Sight.HeroX, 0.3f);
        Assert.Equal("confuse", Guard.CurrentAnimation?.Owner.Name);
    }

    [Fact]
    public void Eaten_while_dazed_the_guard_is_gone_for_a_spike_and_a_kill_and_the_leaf_is_open()
    {
        UpToTheGuard();
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_SHAMAN);
        DazeHim();
        var spikes = Ziv.Instance.SpikesCount;

        _player.Tap("CB_EatConfused");
        Assert.Equal("", _player.SeamsUntil(() => State("guardeat") && _player.Sight.WhyNotInControl() == null));
        Assert.Empty(Offered);
        Assert.DoesNotContain(Guard.Owner.Children, part => part.Active);
        Assert.Equal(spikes + 1, Ziv.Instance.SpikesCount);
        Assert.Equal(1, WorldEvents.Instance.GetEvent(WorldEventsList.KILL_GUARD)!.IntData);
        Assert.True(State("guardeat") && State("underleaf"));
        Assert.True(_player.Find<ClickBubble>("LeafEnterCB").Enabled);
        Assert.Equal(-0.062f, _player.Sight.HeroX, 0.15f);
        Assert.Equal(1.17f, Ziv.Instance.Owner.Position.Y, 0.15f);

        // The way taken is saved: after a reload he is still gone, and offers nothing.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.Empty(Offered);
        Assert.DoesNotContain(Guard.Owner.Children, part => part.Active);
    }

    [Fact]
    public void Shocked_with_the_eel_he_stays_stunned_the_eel_is_kept_and_eating_him_then_costs_a_spike_and_a_kill()
    {
        UpToTheGuard(withEel: true);
        Assert.Equal(["CB_Shock", "CB_Speak"], Offered);

        _player.Tap("CB_Shock");
        Assert.Equal("", _player.SeamsUntil(() => State("shock") && _player.Sight.WhyNotInControl() == null));
        Assert.Equal(["CB_EatShoked"], Offered);
        Assert.True(State("shock") && State("underleaf") && !State("guardeat"));
        Assert.True(InventoryController.Instance.HasItem(ItemTypes.Electrug));
        Assert.Equal("shockloop", Guard.CurrentAnimation?.Owner.Name);
        Assert.True(_player.Find<ClickBubble>("LeafEnterCB").Enabled);

        // Reloaded, he is still stunned, with only the eat bubble, though the eel is held.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.Equal(["CB_EatShoked"], Offered);
        Assert.Equal("shockloop", Guard.CurrentAnimation?.Owner.Name);

        var spikes = Ziv.Instance.SpikesCount;
        _player.Tap("CB_EatShoked");
        Assert.Equal("", _player.SeamsUntil(() => State("guardeat") && _player.Sight.WhyNotInControl() == null));
        Assert.Empty(Offered);
        Assert.Equal(spikes + 1, Ziv.Instance.SpikesCount);
        Assert.Equal(0, WorldEvents.Instance.GetEvent(WorldEventsList.KILL_GUARD)!.IntData);
        Assert.Equal(1, Kills);
        Assert.True(State("guardeat"));
    }

    // The daze runs out while Ziv walks up to shock him and the camera comes round. The roar bubble that it brings back a
    // second later must not come back over a stunned guard.
    [Fact]
    public void A_daze_that_runs_out_as_the_shock_begins_brings_no_roar_bubble_back()
    {
        UpToTheGuard(withEel: true);
        DazeHim();
        // Tapped now, the walk and the camera's move end a little after the daze, within the second before the roar returns.
        _player.Wait(3.6f);
        _player.Tap("CB_Shock");
        _player.Until(() => !_player.Find<ClickBubble>("CB_EatConfused").Enabled && _player.Find<ClickBubble>("CB_Shock").Enabled
            && Globals.Instance.GameMode == Globals.GameModes.Cutscene, 5);
        _player.UntilInControl();
        _player.Wait(2);

        Assert.Equal(["CB_EatShoked"], Offered);
    }

    // The same while Ziv walks up to eat him: tapped from a little farther off, the daze ends on his way.
    [Fact]
    public void A_daze_that_runs_out_as_Ziv_walks_up_to_eat_him_brings_no_roar_bubble_back_over_the_eaten_guard()
    {
        UpToTheGuard();
        _player.Watch("CB_Speak");
        _player.Tap("CB_Roar");
        _player.Until(() => Guard.CurrentAnimation?.Owner.Name == "confuse", 20);
        var dazed = Clock.Frame;
        _player.UntilInControl();
        _player.WalkTo(-2);
        _player.Frames(dazed + Clock.FramesIn(5.3f) - Clock.Frame);
        _player.Tap("CB_EatConfused");

        // He turns and sets off as the daze ends, and the eating begins within the second after.
        _player.Until(() => !_player.Find<ClickBubble>("CB_EatConfused").Enabled && Globals.Instance.GameMode == Globals.GameModes.Game, 5);
        _player.UntilInControl();
        _player.Wait(2);

        Assert.True(State("guardeat"));
        Assert.Empty(Offered);
    }
}
