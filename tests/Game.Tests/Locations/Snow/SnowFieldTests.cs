/*
 * Moves Ziv about the open field of location5 and checks what changes with his place: the weight
 * of his body, the wind, the sound of his steps, the snowfall, and who holds the view and the
 * floor. The constructor lands him and takes him out of the cabin, so each test begins outside.
 * After most moves a test waits before it reads, because the scene answers to his place only as
 * time runs.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class SnowFieldTests : IDisposable
{
    private readonly Player _player = new("location5");

    public SnowFieldTests()
    {
        _player.LandOnSnow();
        _player.LeaveCabin();
    }

    private static Ziv Hero => Ziv.Instance;

    private static float ViewX => FollowingCamera.Instance.Owner.Position.X;

    private ZivStepSfx Steps => _player.Find<ZivStepSfx>("Ziv");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Ziv_climbs_the_hill_to_its_top_and_is_heavy_only_on_it()
    {
        // The hill places are split by one at 2 on the flat, so the weight has to go from 1000 to
        // 10 and back again. The last place is -30, which is where the height is measured after
        // the loop.
        foreach (var (x, mass, drag) in new[] { (-13f, 1000f, 5f), (-20f, 1000f, 5f), (2f, 10f, 1f), (-30f, 1000f, 5f) })
        {
            _player.WalkTo(x);
            _player.Wait(1.2f);
            Assert.Equal((mass, drag), (Hero.Rig.Mass, Hero.Rig.LinearDrag));
        }
        Assert.Equal(4, Hero.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void The_wind_blows_hard_in_the_open_soft_in_the_fire_cave_and_not_at_all_past_the_lamp_mans_door()
    {
        // It starts at the effects volume, and after the first change goes by the wind's own.
        var start = MathF.Round(.2f * SoundManager.Instance.SfxVolume, 3);
        _player.Wait(2);
        Assert.Equal((start, 0, start), Wind());

        _player.WalkTo(52);
        _player.Wait(3);
        // Inside the fire cave the hard wind is silent, the soft one is at .2 and the breath falls
        // to half of its .2 outside.
        Assert.Equal((0, .2f, .1f), Wind());

        _player.WalkTo(30);
        _player.Wait(3);
        Assert.Equal((.2f, 0, .2f), Wind());

        // The floor does not reach the cave before the rhino opens it, so he is carried there.
        foreach (var (x, blowing) in new[] { (112f, false), (108f, false), (106f, true) })
        {
            // The hard wind must be silent at 108 and blow at 106, so the edge lies between the
            // two.
            Hero.PlaceZiv(x, -2.3f);
            _player.Wait(3);
            Assert.Equal(blowing, Wind().Hard > 0);
        }
    }

    [Fact]
    public void The_steps_ring_on_stone_only_once_Ziv_has_come_back_to_the_cave_after_entering_it()
    {
        Assert.Equal(("snow_walk", 6), (Steps.SfxName, Steps.SfxCount));
        Hero.PlaceZiv(113, -2.3f);
        _player.Wait(1.5f);
        // The state is set while Ziv already stands in the cave, and that alone must not change
        // his steps. He has to go out to 100 and come in again before they ring on stone.
        SceneEventsManager.Instance.SetState("cave", true);
        _player.Wait(1.5f);
        Assert.Equal("snow_walk", Steps.SfxName);

        Hero.PlaceZiv(100, -2.3f);
        _player.Wait(1.5f);
        Hero.PlaceZiv(113, -2.3f);
        _player.Wait(1.5f);
        Assert.Equal(("step", 4), (Steps.SfxName, Steps.SfxCount));

        Hero.PlaceZiv(100, -2.3f);
        _player.Wait(1.5f);
        Assert.Equal(("snow_walk", 6), (Steps.SfxName, Steps.SfxCount));
    }

    [Fact]
    public void The_snowfall_keeps_up_with_the_view_as_far_as_the_snow_heap_and_the_flurries_blow_only_near_it()
    {
        var snow = _player.Find<SO_loc5_Snow>("SnowHolder");
        _player.WalkTo(70);
        foreach (var layer in new[] { snow.SnowBig, snow.SnowMed, snow.SnowSmall })
            Assert.InRange(ViewX, SO_loc5_Snow.GetLeft(layer).Position.X, SO_loc5_Snow.GetRight(layer).Position.X);

        // This far right the big layer has stopped following. Its right edge must therefore be
        // exactly the same after Ziv turns back to 95.
        _player.WalkTo(105);
        var rightmost = SO_loc5_Snow.GetRight(snow.SnowBig).Position.X;
        Assert.InRange(rightmost, 85, 110);
        _player.WalkTo(95);
        Assert.Equal(rightmost, SO_loc5_Snow.GetRight(snow.SnowBig).Position.X);

        _player.Wait(1);
        var flurries = _player.Find<SO_loc5_SnowManual>("Flurries").SnowHolders;
        Assert.All(flurries, flurry => Assert.Equal(Math.Abs(flurry.Position.X - ViewX) < 30, flurry.Active));
        // Makes sure that at least one flurry was within 30 of the view; otherwise the check above
        // could pass with the whole lot switched off.
        Assert.Contains(flurries, flurry => flurry.Active);
    }

    [Fact]
    public void Asked_to_near_the_cabin_the_field_hands_the_view_and_the_floor_to_its_disks_and_takes_them_back()
    {
        var ground = _player.Find<SO_loc5_ZivGroundCtrl>("GroundCtrl");
        var (left, right) = (_player.Sight.Named("LeftBorder").Single(), _player.Sight.Named("RightBorder").Single());

        // Taking over works at once, so it is checked without a wait. Handing back needs time,
        // hence the 1.5 seconds after the range is left.
        ground.InElevatorRange = true;
        Assert.True(_player.Disks.Enabled);
        Assert.False(_player.Sight.Named("Ground").Single().Active);
        Assert.Equal((0, 16), (left.Position.X, right.Position.X));
        Assert.True(_player.Disks.MobileCollider.Active);

        ground.InElevatorRange = false;
        _player.Wait(1.5f);
        Assert.False(_player.Disks.Enabled);
        Assert.True(_player.Sight.Named("Ground").Single().Active);
        Assert.Equal((-37.28f, 149.6f), (left.Position.X, right.Position.X));
        Assert.False(_player.Disks.MobileCollider.Active);
    }

    /// <summary>
    /// Reads the volumes of the three wind channels, rounded to three places so that they compare
    /// exactly with written numbers. The channels must exist, even when they are silent.
    /// </summary>
    private static (float Hard, float Soft, float Breath) Wind()
    {
        static float Of(string channel) => MathF.Round(SoundManager.Instance.GetChannelAudio(channel)!.Volume, 3);
        return (Of("windhard"), Of("windsoft"), Of("wind"));
    }
}
