using Rehearsal;

namespace Game.Tests;

public static class WoodReturn
{
    /// <summary>
    /// Off to the snow field and back by elevator, as from a later stop: the wood loads from its save as a transition, and
    /// the return arrival plays.
    /// </summary>
    /// <param name="whileAway">What the later stops gave; it is saved there and travels along.</param>
    public static void ComeBackToWood(this Player player, Action? whileAway = null)
    {
        var wood = Scenes.Current;
        Globals.Instance.LoadScene("location5");
        player.UntilScene("location5");
        player.UntilInControl();
        if (whileAway != null)
        {
            whileAway();
            player.Frames(2);
            SaveManager.Instance.Save();
        }
        Globals.Instance.LoadScene(wood);
        player.UntilScene(wood);
        player.Until(() => Globals.Instance.GameMode == Globals.GameModes.Cutscene);
        player.UntilInControl();
    }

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
