/*
 * Tests the tentacle ferry over the chasm: jumps in time, too late, called off, and repeated after
 * a throw back. The constructor plays the opening up to the teased tentacle, so each test starts
 * with it already moving, and the outcome is read from the TentakleFinished state.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>At the edge of the chasm, with the tentacle teased and stretching.</summary>
public sealed class FerryTests : IDisposable
{
    private readonly Player _player = new("location1");
    private readonly TentakleController _ferry;

    public FerryTests()
    {
        _player.Hatch();
        _player.RoarFree();
        _player.WalkToTheEdge();
        _player.Tap("Tease");
        _ferry = _player.Find<TentakleController>("Ferry");
    }

    private static bool HasCrossed => SceneEventsManager.Instance.GetState("TentakleFinished");

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void A_jump_at_the_last_moment_crosses_or_misses_but_never_hangs(int framesLate, bool crosses)
    {
        // Aiming comes first so that no frames are lost between reaching the chosen frame and
        // clicking.
        var bubble = _player.Aim("JumpOn");
        _player.Until(() => _ferry.CurrentFrame == TentakleController.MaxFrame - 3);
        _player.Frames(framesLate);

        _player.Click(bubble);
        _player.Wait(10);

        Assert.Null(_player.Sight.WhyNotInControl());
        Assert.Equal(crosses, HasCrossed);
        // A miss must offer Tease again, or the hero would be stranded.
        Assert.Equal(!crosses, _player.Find<ClickBubble>("Tease").Enabled);
    }

    [Fact]
    public void Walking_off_while_the_bubble_blinks_calls_the_jump_off()
    {
        _player.Tap("JumpOn");
        _player.TapFloor(-8);
        _player.Wait(10);

        Assert.Null(_player.Sight.WhyNotInControl());
        Assert.False(HasCrossed);
        // Crossing afterwards proves that the cancelled jump left the ferry usable.
        _player.CrossChasm();
    }

    [Fact]
    public void Thrown_back_he_may_try_again()
    {
        _player.Until(() => _ferry.CurrentFrame == 60);

        _ferry.PlayMovie(0);
        _player.UntilInControl();

        Assert.Equal(-7.68f, _player.Sight.HeroX, 0.1f);
        Assert.True(_ferry.AnimatorIdleRed.Owner.Active);
        _player.CrossChasm();
    }
}
