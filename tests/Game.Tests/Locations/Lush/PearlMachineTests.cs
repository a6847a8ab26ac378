/*
 * Plays the machine's part of the forest through a rehearsal Player that the constructor sets on
 * the bough and Dispose closes. Two bubbles drive it: MachineQuestCB is on offer while Ziv has no
 * pearl, MachineInputCB once he has some. What happened is read back from the pearl flags in
 * SceneEventsManager, from the sprites and from the two bubbles. Setting a flag by hand therefore
 * stands in for having played up to that point.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The pearl machine on the bough: its hint, feeding it, and the energon that the fifth pearl lets out.</summary>
public sealed class PearlMachineTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlMachineTests() => _player.StandOnTheBough();

    public void Dispose() => _player.Dispose();

    private MultiObjectAnimation Machine => _player.Find<MultiObjectAnimation>("PearlMachine");

    private ClickBubble Bubble(string name) => _player.Find<ClickBubble>(name);

    /// <summary>
    /// Sockets count from 1, so Filled(2) reads the flag "pearl2".
    /// </summary>
    private static bool Filled(int socket) => SceneEventsManager.Instance.GetState($"pearl{socket}");

    [Fact]
    public void Without_a_pearl_the_machine_lights_its_empty_sockets_and_cannot_be_asked_twice_at_once()
    {
        Assert.True(Bubble("MachineQuestCB").Enabled);
        Assert.False(Bubble("MachineInputCB").Enabled);

        _player.Tap("MachineQuestCB");
        _player.Until(() => Machine.GetAdditional("slots")!.Playing, 5);
        Assert.False(Bubble("MachineQuestCB").Enabled);
        // The lights are over when their object goes inactive, and by then the quest bubble has to
        // be on offer again.
        _player.Until(() => !Machine.GetAdditional("slots")!.Owner.Active, 8);
        Assert.True(Bubble("MachineQuestCB").Enabled);
    }

    [Fact]
    public void Two_pearls_go_into_the_first_two_sockets_from_either_side_and_the_machine_asks_again_and_saves()
    {
        var saves = 0;
        _player.Game.Saved += () => saves++;
        _player.GivePearls(2);
        Assert.True(Bubble("MachineInputCB").Enabled);
        Assert.False(Bubble("MachineQuestCB").Enabled);

        var xs = new List<float>();
        _player.Tap("MachineInputCB");
        // The condition doubles as a recorder. While Ziv is inactive it notes HeroX if that lies
        // more than 1 from the last note, so small drifts add nothing, while the move from -5.7 to
        // -0.9 adds a second entry.
        var seams = _player.SeamsUntil(() =>
        {
            if (!Ziv.Instance.isActive && (xs.Count == 0 || MathF.Abs(xs[^1] - _player.Sight.HeroX) > 1))
                xs.Add(_player.Sight.HeroX);
            // The flag alone could be set while the scene still plays, so control has to be back
            // as well.
            return Filled(2) && _player.Sight.WhyNotInControl() == null;
        }, 40);
        _player.Until(() => saves > 0, 3);

        Assert.Equal("", seams);
        // The whole list is compared, which proves both the two places and their order.
        Assert.Equal([-5.7f, -0.9f], xs.Select(x => MathF.Round(x, 1)));
        Assert.True(Filled(1));
        Assert.False(Filled(3));
        Assert.True(Machine.GetSprite("pearl1")!.Owner.Active && Machine.GetSprite("pearl2")!.Owner.Active);
        Assert.False(Machine.GetSprite("pearl3")!.Owner.Active);
        Assert.Equal(0, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));
        Assert.True(Bubble("MachineQuestCB").Enabled);
        Assert.False(Bubble("MachineInputCB").Enabled);

        // The sockets are kept: a reload finds the two pearls seated.
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(Filled(2));
        Assert.True(Machine.GetSprite("pearl2")!.Owner.Active);
    }

    [Fact]
    public void The_fifth_pearl_lets_the_energon_down_onto_its_leaf_without_a_save()
    {
        // Two sockets set by hand and three pearls in the bag make five, so one tap is enough to
        // fill the machine.
        SceneEventsManager.Instance.SetState("pearl1", true);
        SceneEventsManager.Instance.SetState("pearl2", true);
        var saves = 0;
        _player.Game.Saved += () => saves++;
        _player.GivePearls(3);

        _player.Tap("MachineInputCB");
        var seams = _player.SeamsUntil(() => SO_loc7_InputCtrl.Full && Bubble("TakeEnergonCB").Enabled, 40);
        Assert.Equal("", seams);
        var take = _player.Find<MultiObjectAnimation>("EnergonTake");
        _player.Until(() => take.GetAdditional("edownloop")!.Playing, 12);
        _player.UntilInControl();

        // Counted after control has returned, so a save anywhere during the scene would show here.
        Assert.Equal(0, saves);
        Assert.False(Machine.GetObject("energhon")!.Active);
        Assert.False(take.GetSprite("leaf")!.Owner.Active);
        Assert.False(Bubble("MachineQuestCB").Enabled || Bubble("MachineInputCB").Enabled);

        // Full, the machine stays silent however Ziv comes by.
        _player.GivePearls(1);
        Assert.False(Bubble("MachineQuestCB").Enabled || Bubble("MachineInputCB").Enabled);
    }

    [Fact]
    public void After_the_earthquake_the_machine_offers_nothing()
    {
        SceneEventsManager.Instance.SetState("earthquake", true);
        // Switched off by hand, so that the check below is about whether a newly gained pearl
        // turns either bubble on.
        Bubble("MachineQuestCB").Enabled = false;
        _player.GivePearls(1);
        Assert.False(Bubble("MachineQuestCB").Enabled || Bubble("MachineInputCB").Enabled);
    }
}
