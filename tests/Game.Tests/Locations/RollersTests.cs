/*
 * Follows the "Curlers" scene from location to location: it must be there again after a relaunch,
 * but gone once Ziv has travelled on to location1.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class RollersTests
{
    [Fact]
    public void The_rollers_outlast_a_restart_but_not_the_journey()
    {
        using var player = new Player(ZivGame.FirstScene);
        player.Opening();
        player.WinRollers();
        player.PutOnRollers();

        player.Relaunch();
        player.UntilInControl();
        Assert.NotNull(Scenes.Find("Curlers"));

        // Ziv has to be out of the rollers before he can walk to the exit.
        player.LeaveByHand("CallHandInRollers");
        player.PrickSleeper();
        player.WalkTo(-9);
        player.Tap("FromSceneClickBubble");
        player.UntilScene("location1");
        player.UntilInControl();
        Assert.Null(Scenes.Find("Curlers"));
        player.LeaveByHand("CallHand");
    }
}
