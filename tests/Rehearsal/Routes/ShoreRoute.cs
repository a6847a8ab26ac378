/*
 * Strings the shared legs together from the cave to the snow, then relaunches the game to prove
 * that the shore's chapter card loads a playable start. Each leg leaves Ziv where the next one
 * expects him, so their order matters.
 */
namespace Rehearsal;

public sealed class ShoreRoute : Route
{
    public override string Summary =>
        "From New Game to the party on the shore and on to the snow: the landing, the elevator's help, the rapper's snow lamp, " +
        "the hookah and the astral figure, the lamp plugged in and the flight; then chapter card 3.";

    public override void Play(Player player)
    {
        player.ThroughTheCave();
        player.GiantAndElevator();
        player.Ride();
        player.AskTheElevator();
        player.StepOntoTheShore();
        player.TradeWithTheRapper();
        player.SmokeTheHookah();
        player.GreetTheAstralFigure();
        player.StepBackIn();
        player.PlugTheSnowLamp();
        FlyToTheSnow(player);
        ReplayTheChapter(player);
    }

    /// <summary>
    /// LeaveForTheSnow ends with the tap on the start button, so the arrival is awaited here.
    /// </summary>
    private static void FlyToTheSnow(Player player)
    {
        player.LeaveForTheSnow();
        player.UntilScene("location5");
        player.UntilInControl();
    }

    private static void ReplayTheChapter(Player player)
    {
        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(SaveManager.BRANCH_LEV4);
        player.UntilInControl();
        player.Expect(Scenes.Current == "location4" && player.Disks.Enabled);
        // This leg expects the elevator's exit to be inactive at first, so the card must bring
        // back the shore as it was before the help.
        player.AskTheElevator();
        player.StepOntoTheShore();
    }
}
