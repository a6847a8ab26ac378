using Rehearsal;

namespace Game.Tests;

public static class ShoreReturn
{
    /// <summary>
    /// Away to another location, and back by elevator as from a later stop: this one loads from its save as a transition,
    /// and the elevator's return plays.
    /// </summary>
    /// <param name="whileAway">What the later stops gave; it is saved there and travels along.</param>
    /// <param name="via">Where the trip goes meanwhile.</param>
    public static void ComeBackByElevator(this Player player, Action? whileAway = null, string via = "location3")
    {
        var here = Scenes.Current;
        Globals.Instance.LoadScene(via);
        player.UntilScene(via);
        player.UntilInControl();
        if (whileAway != null)
        {
            whileAway();
            player.Frames(2);
            SaveManager.Instance.Save();
        }
        Globals.Instance.LoadScene(here);
        player.UntilScene(here);
        player.Until(() => Globals.Instance.GameMode == Globals.GameModes.Cutscene);
        player.UntilInControl();
    }
}
