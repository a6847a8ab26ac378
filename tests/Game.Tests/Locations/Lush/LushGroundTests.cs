/*
 * Checks the footing in the forest: the ground, the bough above it and the guard who bars the way
 * along the bough. Every case starts with Ziv landed and out of the cabin at -20. UpOnTheBough
 * then swaps the floors and moves him up directly, so these cases do not depend on the climb
 * through the trunk.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class LushGroundTests : IDisposable
{
    private readonly Player _player = new("location7");

    public LushGroundTests()
    {
        _player.LandInLushForest();
        _player.LeaveCabin(-20);
    }

    public void Dispose() => _player.Dispose();

    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    /// <summary>As a passage through the trunk leaves him: up on the bough, with its floor in place of the ground's.</summary>
    private void UpOnTheBough(float x)
    {
        // The floors are swapped before Ziv is placed at 1.5, so the bough's floor is there to
        // take him as he settles to about 1.2 during the wait.
        Thing("GroundFloor").Active = false;
        Thing("UpperFloor").Active = true;
        Ziv.Instance.PlaceZiv(x, 1.5f, Directions.RIGHT);
        var view = FollowingCamera.Instance.Owner;
        view.Position = new Vector3(x, 2, view.Position.Z);
        _player.Wait(1);
    }

    [Fact]
    public void On_the_bough_Ziv_stands_on_it_and_walks_no_further_than_the_guard_until_he_is_passed()
    {
        UpOnTheBough(-9);
        Assert.Equal(1.2f, Ziv.Instance.Owner.Position.Y, 0.1f);
        _player.WalkTo(3.6f);
        // The tap asks for 12, well beyond the guard, and Ziv must still come to rest between 3.2
        // and 3.7.
        _player.TapFloor(12);
        _player.Until(() => !Ziv.Instance.isMoving, 15);
        Assert.InRange(_player.Sight.HeroX, 3.2f, 3.7f);

        // Setting this state stands in for passing the guard; the same walk then reaches 12.86,
        // where the bough has dropped to about -0.58.
        SceneEventsManager.Instance.SetState("underleaf", true);
        _player.WalkTo(12.86f);
        Assert.Equal(-0.58f, Ziv.Instance.Owner.Position.Y, 0.15f);
    }

    /// <summary>Places where scenes put Ziv down: he must stand there, neither sinking nor dropping.</summary>
    [Theory]
    [InlineData(20.15f, -29.725f)]   // at the foot of Mr Cap's slide
    [InlineData(-5.507f, -30.749f)]
    [InlineData(19.444f, -29.368f)]
    [InlineData(-0.88f, 1.3f)]       // before the guard
    [InlineData(-0.062f, 1.17f)]
    public void Where_scenes_put_Ziv_down_the_ground_is_there_to_take_him(float x, float y)
    {
        Ziv.Instance.PlaceZiv(x, y, Directions.LEFT);
        _player.Wait(2);
        // Two seconds of standing would show a missing or misplaced floor as a change in height; a
        // slide sideways is caught by the tighter limit on x.
        Assert.Equal(y, Ziv.Instance.Owner.Position.Y, 0.12f);
        Assert.Equal(x, Ziv.Instance.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void Past_the_guard_the_bough_stays_open_after_a_reload()
    {
        UpOnTheBough(-9);
        SceneEventsManager.Instance.SetState("underleaf", true);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilScene("location7");
        _player.UntilInControl();

        Assert.True(Thing("UpperFloor").Active);
        Assert.False(Thing("GroundFloor").Active);
        _player.WalkTo(10);
    }
}
