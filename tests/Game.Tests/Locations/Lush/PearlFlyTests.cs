/*
 * Plays the fly game in the running location through taps, each test with a new player whom the
 * constructor brings out of the cabin to x -6. The tests share BurstTheFly, which ends with the
 * pearl's bubble enabled, and then part ways: the pearl is taken, left lying, or taken late.
 * Results are read from the scene, the inventory and the state gam2, looked up afresh on each
 * read.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The pearl fly of the king's clearing: knocked down, burst, and its pearl licked up or eaten again.</summary>
public sealed class PearlFlyTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlFlyTests()
    {
        _player.LandInLushForest();
        _player.LeaveCabin(-30);
        InventoryController.Instance.Enabled = true;
        _player.WalkTo(-6);
    }

    public void Dispose() => _player.Dispose();

    private MultiObjectAnimation Fly => _player.Find<MultiObjectAnimation>("PearlFly");

    private ClickBubble PearlBubble => _player.Find<ClickBubble>("Gam2TakePearl");

    private static bool Won => SceneEventsManager.Instance.GetState("gam2");

    private static int Pearls => InventoryController.Instance.ItemsCount(ItemTypes.Pearl);

    /// <summary>Taps the fly out of the air and bursts it where it lies, until its pearl is there to take.</summary>
    private void BurstTheFly()
    {
        _player.Tap("FlyClickArea");
        // Both waits are needed: before the fall the animator may already be idle, and the second
        // wait alone could pass at once.
        _player.Until(() => Fly.GetMainAnimator("down")!.Owner.Active, 10);
        _player.Until(() => !Fly.GetMainAnimator("down")!.Playing, 5);
        _player.Tap("FlyDownArea");
        _player.Until(() => PearlBubble.Enabled, 5);
    }

    [Fact]
    public void Knocked_down_and_burst_the_fly_drops_a_pearl_that_stays_won_through_a_reload_at_once()
    {
        BurstTheFly();
        var pearl = Fly.GetSprite("pearl")!.Owner.Position;
        Assert.InRange(pearl.Y, -31.8f, -30.5f);

        _player.Tap("Gam2TakePearl");
        // Won as soon as Ziv sets out for it, not when the fly's timer next looks.
        _player.Until(() => Won, 1);
        var seams = _player.SeamsUntil(() => Pearls == 1 && _player.Sight.WhyNotInControl() == null, 20);
        Assert.Equal("", seams);

        _player.Relaunch();
        _player.UntilInControl();
        // Gives a fly or a second pearl that wrongly came back time to show.
        _player.Wait(1);
        Assert.Equal(1, Pearls);
        Assert.False(Fly.GetMainAnimator("fly")!.Owner.Active);
        Assert.False(_player.Find<ClickArea>("FlyClickArea").Owner.ActiveInScene);
    }

    [Fact]
    public void A_pearl_left_lying_is_eaten_and_the_fly_can_be_knocked_down_again()
    {
        BurstTheFly();
        // The three waits follow the order of events: bubble off, pearl eaten, fly back in the
        // air.
        _player.Until(() => !PearlBubble.Enabled, 30);
        _player.Until(() => Fly.GetAdditional("eat")!.Playing, 8);
        _player.Until(() => Fly.GetMainAnimator("fly")!.Owner.Active, 5);

        Assert.False(Fly.GetSprite("pearl")!.Owner.Active);
        Assert.False(Won);
        Assert.True(_player.Find<ClickArea>("FlyClickArea").Owner.ActiveInScene);
        BurstTheFly();
    }

    [Fact]
    public void A_pearl_that_Ziv_sets_out_for_just_before_the_fly_comes_back_is_his()
    {
        BurstTheFly();
        // Must end while the bubble is still enabled, yet close to the fly's return.
        _player.Wait(6.5f);
        _player.Tap("Gam2TakePearl");
        _player.Until(() => Pearls == 1 && _player.Sight.WhyNotInControl() == null, 20);
        Assert.False(Fly.GetAdditional("eat")!.Owner.Active);
        // Long enough to outlast that return, so a late meal would be caught.
        _player.Wait(10);
        Assert.False(Fly.GetAdditional("eat")!.Owner.Active);
        Assert.Equal(1, Pearls);
    }
}
