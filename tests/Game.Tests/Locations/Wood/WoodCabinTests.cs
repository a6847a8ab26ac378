using Rehearsal;

namespace Game.Tests;

public sealed class WoodCabinTests : IDisposable
{
    private readonly Player _player = new("location6");

    public WoodCabinTests() => _player.LandInWood();

    public void Dispose() => _player.Dispose();

    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    [Fact]
    public void Ziv_lands_aboard_with_the_disks_on_the_tech_lamp_and_the_view_held_on_the_cabin()
    {
        Assert.True(_player.Aboard);
        Assert.True(_player.Disks.Enabled);
        Assert.Equal((Destination.Tech.Big, Destination.Tech.Small), (_player.Disks.BigDiskSpriteAstral.LocalAngle, _player.Disks.SmallDiskSpriteAstral.LocalAngle));
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.False(Thing("Ground").Active);
    }

    [Fact]
    public void Out_in_the_wood_the_floor_is_the_wood_and_back_aboard_it_is_the_cabin()
    {
        _player.LeaveCabin(42);
        Assert.True(SceneEventsManager.Instance.GetState("outside"));
        Assert.False(_player.Disks.Enabled);
        Assert.Equal((-66.7f, 65.1f), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));

        _player.BoardCabin();
        Assert.True(_player.Disks.Enabled);
        Assert.False(Thing("Ground").Active);
        Assert.Equal((40.5f, 58.5f), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));
    }
}
