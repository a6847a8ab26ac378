/*
 * Does nothing unless "inside" is set. Otherwise it restores the outdoor view and controls first,
 * then settles the elevator, and makes the entrance clickable last.
 */
namespace Game;

/// <summary>Ziv walks out under the player's own control, and the elevator goes to sleep.</summary>
public sealed class CS_loc3_exitElevator : DoorwayScene
{
    protected override Steps Cutscene()
    {
        Log.Info("LOCAL= exit elevator");
        if (!State("inside"))
            yield break;
        CrossThreshold(inside: false);
        OfferControls(false);
        View.Zoom = 2;
        if (AstralController.Instance.EnableAstral)
            AbilityManager.Instance.UseAstral();

        if (Mood == "active")
        {
            Elevator.DoOnTrigger(() => DozeOff());
            // The trigger is not awaited, so this fixed pause holds the entrance back meanwhile.
            yield return Seconds(5);
        }
        else if (Mood != "sleep")
        {
            yield return DozeOff();
        }
        EnterElevatorClickArea.Activate();
    }
}
