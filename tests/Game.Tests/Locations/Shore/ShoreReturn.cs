using Rehearsal;

namespace Game.Tests;

public static class ShoreReturn
{
    /// <summary>
    /// Away to location 3, and back by elevator as from a later stop: location 4 loads from its save as a transition, and
    /// the elevator's return plays.
    /// </summary>
    /// <param name="whileAway">What the later stops gave; it is saved there and travels along.</param>
    public static void ComeBackByElevator(this Player player, Action? whileAway = null)
    {
        Globals.Instance.LoadScene("location3");
        player.UntilScene("location3");
        player.UntilInControl();
        if (whileAway != null)
        {
            whileAway();
            player.Frames(2);
            SaveManager.Instance.Save();
        }
        Globals.Instance.LoadScene("location4");
        player.UntilScene("location4");
        player.Until(() => Globals.Instance.GameMode == Globals.GameModes.Cutscene);
        player.UntilInControl();
    }
}
