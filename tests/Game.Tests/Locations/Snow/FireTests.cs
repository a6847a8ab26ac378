using Rehearsal;

namespace Game.Tests;

/// <summary>
/// The fire cave and the ice crystal, played through taps: the crystal pulled to the fire, the drum set up, the fire game
/// and its melts, the rhino's run and the dig-out. The frozen shaman's drum is given, as his rescue would give it.
/// </summary>
public sealed class FireTests : IDisposable
{
    private readonly Player _player = new("location5");

    public FireTests()
    {
        _player.UntilInControl();
        _player.Until(() => SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV5), 3);
        _player.WalkTo(16);
        Inventory.Add(ItemTypes.Drum, playAnim: false);
        _player.Find<ClickBubble>("InstallDrumClickBubble").Enable();
    }

    private static Ziv Hero => Ziv.Instance;

    private static InventoryController Inventory => InventoryController.Instance;

    private MultiObjectAnimation Cristal => _player.Find<MultiObjectAnimation>("Cristal");

    private MultiObjectAnimation Release => _player.Find<MultiObjectAnimation>("Release");

    private MultiObjectAnimation Nosorog => _player.Find<MultiObjectAnimation>("Nosorog");

    private CS_loc5_PullCristal Pull => _player.Find<CS_loc5_PullCristal>("PullCristal");

    private SO_loc5_FireGame Game => _player.FireGame;

    private static SceneObject Camera => FollowingCamera.Instance.Owner;

    private float FlameY => Game.Fire.GetAdditional("fire")!.Owner.LocalPosition.Y;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_crystal_goes_to_the_fire_the_drum_melts_it_and_the_rhino_breaks_into_the_cave()
    {
        // Two pulls from the left: the bird flies off on the first, which is slow; the second is quick.
        _player.WalkTo(62);
        _player.PullCristal();
        Assert.Equal(9.6f, _player.CristalX, 0.01f);
        Assert.Equal(CS_loc5_PullCristal.PullSide.left, Pull.PrevPull);
        Assert.True(Cristal.GetSprite("horn")!.Owner.Active);
        Assert.False(Cristal.GetAdditional("birdidle")!.Owner.ActiveInScene);
        Assert.Equal(9.6f + CS_loc5_PullCristal.LeftSpot, _player.Sight.HeroX, 0.05f);
        Assert.True(Hero.isActive);
        _player.PullCristal();
        Assert.Equal(7.2f, _player.CristalX, 0.01f);

        // From its right he hauls it back out, away from the fire.
        _player.WalkTo(_player.CristalX + 62);
        _player.PullCristal();
        Assert.Equal(9.6f, _player.CristalX, 0.01f);
        Assert.Equal(CS_loc5_PullCristal.PullSide.right, Pull.PrevPull);

        _player.PullCristalToTheFire();
        Assert.Equal(0, _player.CristalX);
        Assert.True(Cristal.GetAdditional("bliks")!.Playing);
        Assert.False(_player.Find<ClickBubble>("CristalClickBubble").Enabled);

        _player.SetUpTheDrum();
        Assert.False(Inventory.HasItem(ItemTypes.Drum));
        Assert.True(_player.Find<ClickBubble>("UseDrumClickBubble").Enabled);
        Assert.True(Game.Fire.GetAdditional("drum")!.Owner.ActiveInScene);

        // A hit raises the fire and a miss drops it again; two hits melt the ice off the rhino's head.
        _player.TakeTheDrum();
        Assert.False(Hero.isActive);
        _player.HitTheBeat();
        Assert.Equal(1, Game.Points);
        _player.MissTheBeat();
        Assert.Equal(0, Game.Points);
        _player.HitTheBeat();
        _player.HitTheBeat();
        Assert.Equal(2, Game.Points);
        Assert.Equal("rel2", Release.CurrentAnimation?.Owner.Name);
        Assert.Equal("melt1", Cristal.CurrentAnimation?.Owner.Name);

        _player.DrumTheRhinoFree();
        Assert.Equal("rel4", Release.CurrentAnimation?.Owner.Name);
        Assert.Equal("melt3", Cristal.CurrentAnimation?.Owner.Name);

        // The run: the cave is open, and Ziv lies under a heap of snow, which a tap digs him out of. With the frozen shaman
        // left on his hill, nobody keeps the fire up.
        _player.UntilInControl();
        Assert.Equal(-4.6f, FlameY, 0.01f);
        Assert.Equal("final", Nosorog.CurrentAnimation?.Owner.Name);
        Assert.False(Hero.isActive);
        Assert.False(_player.Thing("Ground").Active);
        Assert.Equal(CS_loc5_NosorogRun.BuriedViewLeft, _player.Thing("ToughLeftBorder").Position.X);
        Assert.Equal(FireCave.FieldLeft, _player.Thing("LeftBorder").Position.X);
        Assert.False(_player.Find<ClickBubble>("KnokClickBubble").Enabled);

        _player.Tap("ZivUnderSnowClickArea");
        _player.Until(() => Hero.isActive, 4);
        _player.UntilInControl();
        Assert.Equal(SO_loc5_SnowHeap.DugOut.X, _player.Sight.HeroX, 0.01f);
        Assert.True(_player.Thing("Ground").Active);
        Assert.Equal(FireCave.HardLeft, _player.Thing("ToughLeftBorder").Position.X);
        _player.WalkTo(104);
    }

    [Fact]
    public void Without_the_crystal_a_full_fire_ends_the_game_and_a_tap_aside_ends_it_at_once()
    {
        _player.SetUpTheDrum();

        // A tap beside the drum gives up; the fire sinks back.
        _player.TakeTheDrum();
        _player.HitTheBeat();
        _player.Tap("LeaveDrumRight");
        _player.UntilInControl();
        Assert.True(Hero.isActive);
        Assert.Equal(0, Game.Points);
        Assert.True(_player.Find<ClickBubble>("UseDrumClickBubble").Enabled);
        _player.Until(() => Math.Abs(FlameY + 4.6f) < 0.01f, 2);

        // Five hits in time, and with no ice to melt he steps back from the drum by himself.
        _player.TakeTheDrum();
        for (var hits = 0; hits < 5; hits++)
            _player.HitTheBeat();
        _player.UntilInControl();
        Assert.True(Hero.isActive);
        Assert.Equal("rel1", Release.Sprites.Single(sprite => sprite.Owner.Active).Owner.Name);
        Assert.True(_player.Find<ClickBubble>("CristalClickBubble").Enabled);
        Assert.False(Game.Owner.Active);
    }

    [Fact]
    public void A_pull_that_falls_short_of_the_fire_by_a_rounding_still_lands_at_it()
    {
        // Just short of one pull away, as adding up pulls of 2.4 can leave it.
        _player.Thing("CristalHolder").MoveToX(2.3999f);
        _player.WalkTo(52);
        _player.PullCristal();
        Assert.Equal(0, _player.CristalX);
        Assert.False(_player.Find<ClickBubble>("CristalClickBubble").Enabled);
    }

    [Fact]
    public void A_tap_elsewhere_on_the_way_to_the_crystal_calls_the_pull_off()
    {
        _player.WalkTo(61);
        _player.Tap("CristalClickBubble");
        _player.Frames(10);
        _player.TapFloor(50);
        _player.UntilInControl();
        Assert.Equal(12, _player.CristalX);
        Assert.True(Hero.isActive);
        Assert.Equal(CameraAction.FreeView, FollowingCamera.Instance.CameraAct);
    }

    [Fact]
    public void Reloaded_while_buried_Ziv_is_still_under_the_snow_the_view_keeps_to_the_heap_and_he_can_be_dug_out()
    {
        _player.PullCristalToTheFire();
        _player.SetUpTheDrum();
        _player.TakeTheDrum();
        _player.DrumTheRhinoFree();
        _player.UntilInControl();

        var view = Camera.Position;
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(2);
        Assert.Equal(view, Camera.Position);
        Assert.Equal(CS_loc5_NosorogRun.BuriedViewLeft, _player.Thing("ToughLeftBorder").Position.X);

        // A drag to the left stops where the crash left the view's border, as before the reload.
        for (var drags = 0; drags < 3; drags++)
            _player.Drag(new Vector2(100, 360), new Vector2(1200, 360), 1);
        _player.Wait(1);
        Assert.InRange(Camera.Position.X - FollowingCamera.Instance.ScreenWorldSize.X / 2, CS_loc5_NosorogRun.BuriedViewLeft - 0.01f, view.X);
        Assert.False(Hero.isActive);
        Assert.Equal("final", Nosorog.CurrentAnimation?.Owner.Name);
        _player.Tap("ZivUnderSnowClickArea");
        _player.Until(() => Hero.isActive, 4);
        Assert.Equal(SO_loc5_SnowHeap.DugOut.X, _player.Sight.HeroX, 0.01f);
    }
}
