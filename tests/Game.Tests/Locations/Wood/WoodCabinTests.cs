/*
 * Tests the elevator cabin standing in the wood: what changes when Ziv leaves and boards it, how
 * the forest lamp is plugged in, and how the tree mode starts and ends. Every test begins aboard,
 * where the constructor lands Ziv, and moves him with LeaveCabin and BoardCabin. Those two
 * crossings switch the disks, the ground, the view's borders and the cabin's sleep, and boarding
 * is also what offers the lamp's bubble. The last test needs no crossing: it restores a shortened
 * save record onto the live cabin.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class WoodCabinTests : IDisposable
{
    private readonly Player _player = new("location6");

    public WoodCabinTests() => _player.LandInWood();

    public void Dispose() => _player.Dispose();

    private MultiObjectAnimation Cabin => _player.Find<MultiObjectAnimation>("Cabin");

    private ClickBubble PlugBubble => _player.Find<ClickBubble>("PlugForestClickBubble");

    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    /// <summary>
    /// Sleep is a flag on the state machine of the cabin's Elevator part, not an animation name.
    /// </summary>
    private bool Asleep => Cabin.GetObject("Elevator")!.Need<StateMachine>().GetFlag("sleep");

    [Fact]
    public void Ziv_lands_aboard_with_the_disks_on_the_tech_lamp_and_the_view_held_on_the_cabin()
    {
        Assert.True(_player.Aboard);
        Assert.True(_player.Disks.Enabled);
        Assert.Equal((Destination.Tech.Big, Destination.Tech.Small), (_player.Disks.BigDiskSpriteAstral.LocalAngle, _player.Disks.SmallDiskSpriteAstral.LocalAngle));
        // The camera pursues its own object, so it has nothing to move towards and stays on the
        // cabin.
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.False(Thing("Ground").Active);
        Assert.False(SaveManager.Instance.HasSaveBranch(CS_loc6_2_Arrive.Card));
    }

    [Fact]
    public void Out_in_the_wood_the_cabin_dozes_and_the_view_has_the_wood_and_back_aboard_it_has_the_cabin()
    {
        _player.LeaveCabin(42);
        Assert.True(SceneEventsManager.Instance.GetState("outside"));
        Assert.False(_player.Disks.Enabled);
        Assert.True(Asleep);
        Assert.True(Thing("Ground").Active);
        // Outside, the borders span the whole wood, 131.8 wide. Aboard they close in to 18 around
        // the cabin, so they must be switched on each crossing.
        Assert.Equal((-66.7f, 65.1f), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));

        _player.BoardCabin();
        Assert.True(_player.Disks.Enabled);
        Assert.False(Asleep);
        Assert.False(Thing("Ground").Active);
        Assert.False(PlugBubble.Enabled);
        Assert.Equal((40.5f, 58.5f), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));
    }

    [Theory]
    [InlineData(70)]
    [InlineData(-70)]
    public void As_far_as_Ziv_walks_either_way_his_thoughts_stay_in_view(float toward)
    {
        _player.LeaveCabin(42);
        // Ziv starts at x 42, far from the left end, so he is first walked to -50 to bring that
        // end within reach of six taps.
        if (toward < 0)
            _player.WalkTo(-50);
        for (var taps = 0; taps < 6; taps++)
        {
            // The target of 70 either way lies beyond both borders, so Ziv is stopped by the
            // wood's end and not by the tap.
            _player.TapFloor(toward);
            _player.Wait(1.5f);
        }
        _player.Until(() => _player.Sight.WhyNotInControl() is null, 3);
        // Makes sure Ziv really got near an end, since a thought shown mid-wood would prove
        // nothing.
        Assert.True(Math.Abs(_player.Sight.HeroX) > 58, $"the taps took Ziv only to x {_player.Sight.HeroX}");

        var thought = _player.Find<HelpBubble>("PlugForestHint");
        thought.Show(null, default);
        _player.Wait(.5f);
        var view = FollowingCamera.Instance;
        // The view's edges are its centre less and plus half its width: centred at 55 and 20 wide,
        // it spans 45 to 65.
        var (left, right) = (view.Owner.Position.X - view.ScreenWorldSize.X / 2, view.Owner.Position.X + view.ScreenWorldSize.X / 2);
        var reach = thought.PartL.Bounds;
        Assert.True(reach.Min.X >= left && reach.Max.X <= right, $"the thought spans x {reach.Min.X} to {reach.Max.X}, the view {left} to {right}");
    }

    [Fact]
    public void Leaving_with_astral_view_open_closes_it_first()
    {
        _player.OpenAstral();
        _player.LeaveCabin(42);
        Assert.False(AstralController.Instance.EnableAstral);
    }

    [Fact]
    public void The_hermits_lamp_goes_in_by_the_bubble_that_boarding_offers_and_then_the_tree_leads_on()
    {
        InventoryController.Instance.Add(ItemTypes.LampForest, playAnim: false);
        // Holding the lamp is not enough: the bubble comes up only on boarding, so Ziv has to go
        // out and in again.
        Assert.False(PlugBubble.Enabled);
        _player.LeaveCabin(42);
        _player.BoardCabin();
        Assert.True(PlugBubble.Enabled);
        // It offers the lamp that Ziv holds, green, and not a lamp of any kind.
        Assert.Equal("items/LampForest", $"{PlugBubble.Icon.Collection?.Name}/{PlugBubble.Icon.Picture}");

        _player.Watch("PlugForestClickBubble");
        Assert.False(InventoryController.Instance.HasItem(ItemTypes.LampForest));
        // The lamp must arrive in two places, the disk reader that knows it and the sprite that
        // shows it.
        Assert.True(_player.DiskReader.HasLamp("tree"));
        Assert.True(_player.Find<MultiObjectAnimation>("LampsAstral").GetSprite("tree")!.Owner.Active);
        Assert.InRange(_player.Sight.HeroX, 49.6f, 50.2f);
        Assert.Equal(Directions.LEFT, Ziv.Instance.Direction);
        Assert.False(PlugBubble.Enabled);

        // Once aboard again, with nothing more to plug in, the bubble stays down; the tree leads on to the lush forest.
        _player.LeaveCabin(42);
        Assert.False(PlugBubble.Enabled);
        _player.BoardCabin();
        Assert.False(PlugBubble.Enabled);
        _player.Dial(Destination.Tree);
        _player.Tap("ca_tree");
        _player.UntilScene("location7");
    }

    [Fact]
    public void The_woods_own_tree_mode_looks_at_this_cabin_and_its_end_hides_only_its_own_start_area()
    {
        var on = _player.Find<CS_loc6_ForestOn>("ForestOn");
        var done = false;
        // The callback is set before Play, so that the end of the cutscene cannot be missed.
        on.OnComplete = () => done = true;
        on.Play();
        _player.Until(() => done);
        Assert.InRange(FollowingCamera.Instance.Owner.Position.X, 46, 53);
        Assert.InRange(FollowingCamera.Instance.Owner.Position.Y, -3, 0);
        var areas = _player.Find<RadioObjects>("StartAreas");
        Assert.True(areas.FindObject("ca_tree")!.Active);

        // A second start area is switched on by hand, so that an ending that hid them all would be
        // caught.
        areas.FindObject("ca_party")!.Active = true;
        var off = _player.Find<CS_loc6_ForestOff>("ForestOff");
        var calls = 0;
        off.OnComplete = () => calls++;
        off.Play();
        _player.Until(() => calls > 0);
        Assert.False(areas.FindObject("ca_tree")!.Active);
        Assert.Equal(["ca_party"], areas.Objects.Where(area => area.Active).Select(area => area.Name));
        // The cutscene must leave its callback in place after calling it.
        Assert.NotNull(off.OnComplete);
    }

    [Fact]
    public void A_cabin_saved_before_it_could_hold_the_forest_lamp_comes_back_as_it_was()
    {
        // Such a save knows the cabin's first nineteen overlays, and nothing of the forest lamp's.
        Cabin.ActivateAdditional("fish", true);
        // The record is taken while the fish overlay is on, and its four overlay arrays are then
        // cut to the same nineteen entries.
        var older = new SaveManager.MultiAnimData(Cabin);
        (older.AddAnimationsEnabled, older.AddAnimationFrame) = (older.AddAnimationsEnabled[..19], older.AddAnimationFrame[..19]);
        (older.AddAnimationPlaying, older.AddAnimationSpriteId) = (older.AddAnimationPlaying[..19], older.AddAnimationSpriteId[..19]);
        // The fish is switched off on the live cabin, so only the record can bring it back.
        Cabin.ActivateAdditional("fish", false);

        // Restore has to cope with arrays shorter than the cabin's list of overlays. Those past
        // the record's end, toforest among them, keep the state they have.
        older.Restore(Cabin);

        Assert.True(Cabin.GetAdditional("fish")!.Owner.Active);
        Assert.False(Cabin.GetAdditional("toforest")!.Owner.Active);
    }
}
