/*
 * Holds the first and last steps of a departure: a subclass calls PressButton, shuts the door and
 * empties the cabin, then waits for Burrow.
 */
namespace Game;

/// <summary>A departure by the start button.</summary>
public abstract class BurrowingScene : LeavingScene
{
    public required RadioObjects Button;
    public required string NextLocation;

    protected void PressButton()
    {
        AstralController.Instance.EnableAstral = false;
        // Not awaited, so the button drops at the same time.
        Begin();
        Elevator.LowerButton();
        Button.SetActiveAll(false);
    }

    protected Steps Burrow(Action? onStart = null)
    {
        yield return Elevator.Play("out", onStart: onStart);
        Elevator.Disable();
        yield return Wait.For(LeaveFor(NextLocation));
    }
}
