using Rehearsal;

namespace Game.Tests;

public static class WoodReturn
{
    /// <summary>Off to the snow field and back by elevator, as from a later stop.</summary>
    public static void ComeBackToWood(this Player player, Action? whileAway = null) => player.ComeBackByElevator(whileAway, via: "location5");

    /// <summary>Steps the game until the test holds, and gives every seam that Ziv's body showed on the way.</summary>
    public static string SeamsUntil(this Player player, Func<bool> test, float seconds = 60)
    {
        var said = new StringWriter();
        var watch = new SeamWatch(player.Sight, said);
        for (var frame = 0; !test(); frame++)
        {
            if (frame > Clock.FramesIn(seconds))
                throw new InvalidOperationException("it never came true");
            player.Frames(1);
            watch.AfterFrame();
        }
        // As a player would take a moment to see that he has Ziv again; the scene's save comes first.
        player.Frames(8);
        return said.ToString();
    }
}
