namespace Rehearsal;

/// <summary>Play at the shore party, from the landing on.</summary>
public static class ShoreLegs
{
    extension(Player player)
    {
        /// <summary>The elevator's help, without which the door stays shut.</summary>
        public void AskTheElevator()
        {
            player.UntilInControl();
            player.Expect(!player.Find<FloorArea>("ElevatorExitCA").Owner.Active);
            player.Watch("HelpCB");
            player.Expect(player.Find<FloorArea>("ElevatorExitCA").Owner.Active && !player.Find<ClickBubble>("HelpCB").Enabled);
        }

        public void StepOntoTheShore()
        {
            player.Tap("ElevatorExitCA");
            player.UntilInControl();
            player.Expect(Story.State("outside") && !player.Disks.Enabled);
        }

        public void StepBackIn()
        {
            player.WalkTo(-30);
            player.Tap("EnterElevator");
            player.UntilInControl();
            player.Expect(Story.State("inside") && player.Disks.Enabled);
        }
    }
}
