namespace Rehearsal;

public sealed class ShoreRoute : Route
{
    public override string Summary =>
        "From New Game to the party on the shore: the landing, the elevator's help, out along the beach and back in; then chapter card 3.";

    public override void Play(Player player)
    {
        player.ThroughTheCave();
        player.GiantAndElevator();
        player.Ride();
        player.AskTheElevator();
        player.StepOntoTheShore();
        player.WalkTo(-1.5f);
        player.WalkTo(20);
        player.StepBackIn();
        ReplayTheChapter(player);
    }

    private static void ReplayTheChapter(Player player)
    {
        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(SaveManager.BRANCH_LEV4);
        player.UntilInControl();
        player.Expect(Scenes.Current == "location4" && player.Disks.Enabled);
        player.AskTheElevator();
        player.StepOntoTheShore();
    }
}
