namespace Game;

/// <summary>
/// A lamp's own mode at a stop, and its end: the cabin turns ice blue, its light stutters and the start button comes up; then
/// it pales again and the eye comes back.
/// </summary>
public abstract class CabinModeScene : CutsceneBase
{
    private static readonly Color Ice = new(0.1f, 0.63f, 1);

    public required MultiObjectAnimation Elevator, Eye1;
    public required Sprite[] ElevatorSprites;
    public required RadioObjects Button;

    /// <summary>The start area that the mode shows.</summary>
    public string Area = "ca_arctic";

    /// <summary>With the view on this stop's cabin.</summary>
    protected Steps SwitchOn(Vector2 cabin)
    {
        yield return Begin(cabin.X, cabin.Y, zoom: 2, time: 1.5f);
        CabinLooks.Dye(Ice);
        CabinLooks.Shade(ElevatorSprites, CabinLooks.Dimmed);
        Eye1.Disable();
        yield return Elevator.Door.Blackout(blinks: 3);
        yield return Seconds(1.5f);
        Elevator.RaiseButton();
        Button.SetActiveRadio(Area);
        yield return End();
    }

    /// <summary>The player keeps control throughout.</summary>
    protected Steps SwitchOff()
    {
        CabinLooks.Rinse();
        CabinLooks.Shade(ElevatorSprites, Color.White);
        yield return Elevator.DarkDoor().Blackout(blinks: 2);
        yield return Seconds(1.5f);
        yield return Eye1.Play("up");
        Eye1.Play("idle");
        // Only its own area: the others belong to modes that nobody has prepared.
        Button.FindObject(Area)?.Active = false;
        OnComplete?.Invoke();
    }
}
