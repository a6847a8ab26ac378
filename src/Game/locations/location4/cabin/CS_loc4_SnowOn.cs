namespace Game;

/// <summary>The snow lamp answers: the cabin turns ice blue, its light stutters, and the start button comes up.</summary>
public sealed class CS_loc4_SnowOn : ShoreCabinScene
{
    private static readonly Color Ice = new(0.1f, 0.63f, 1);

    public required Sprite[] ElevatorSprites;
    public required RadioObjects Button;

    protected override Steps Cutscene()
    {
        yield return Begin(-36.3f, -4.8f, zoom: 2, time: 1.5f);
        CabinLooks.Dye(Ice);
        CabinLooks.Shade(ElevatorSprites, CabinLooks.Dimmed);
        Eye1.Disable();
        yield return Elevator.Door.Blackout(blinks: 3);
        yield return Seconds(1.5f);
        Elevator.RaiseButton();
        Button.SetActiveRadio("ca_arctic");
        yield return End();
    }
}
