namespace Game;

/// <summary>The tree lamp answers: the cabin turns blue, its light stutters, and the start button comes up.</summary>
public sealed class CS_loc6_ForestOn : WoodModeScene
{
    private static readonly Color Tint = new(0.1f, 0.63f, 1);

    protected override Steps Cutscene()
    {
        // At this cabin: the view must not wander off to another stop's.
        yield return Begin(49.5f, -1.5f, zoom: 2, time: 1.5f);
        CabinLooks.Dye(Tint);
        CabinLooks.Shade(ElevatorSprites, CabinLooks.Dimmed);
        Eye1.Disable();
        yield return Elevator.Door.Blackout(blinks: 3);
        yield return Seconds(1.5f);
        Elevator.RaiseButton();
        Button.SetActiveRadio(Area);
        yield return End();
    }
}
