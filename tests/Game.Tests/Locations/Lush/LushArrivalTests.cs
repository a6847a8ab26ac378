/*
 * Starts the game in location7 and checks that control comes while ForceZoom is still below 1.4,
 * then that stepping out brings it to 1 with the camera near Ziv.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class LushArrivalTests
{
    [Fact]
    public void Ziv_may_step_out_while_the_view_still_closes_in_and_then_the_view_is_his()
    {
        using var player = new Player("location7");
        player.UntilInControl();
        var view = FollowingCamera.Instance;
        Assert.True(view.ForceZoom < 1.4f, "the close-in is over before Ziv may move");

        player.LeaveCabin(-20);
        player.Wait(8);
        Assert.Equal(1, view.ForceZoom, 0.05f);
        Assert.InRange(view.Owner.Position.X, -24, -16);
    }
}
