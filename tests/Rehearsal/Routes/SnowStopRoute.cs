namespace Rehearsal;

public sealed class SnowStopRoute : Route
{
    public override string Summary => "The elevator's stop on the snow field, from its first arrival.";

    public override string Scene => "location5";

    public override void Play(Player player)
    {
        player.UntilInControl();
        player.Wait(2);
        player.Expect(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_LEV5));
        player.WalkTo(20);
        player.Expect(!SceneEventsManager.Instance.GetState("inside"));
        player.WalkTo(50);
        player.Wait(2);
        player.WalkTo(10);
        player.Watch("EnterElevator");
        player.Expect(SceneEventsManager.Instance.GetState("inside"));
    }
}
