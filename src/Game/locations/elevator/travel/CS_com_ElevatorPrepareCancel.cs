namespace Game;

/// <summary>The cabin loses its colour again. The player stays in control.</summary>
public sealed class CS_com_ElevatorPrepareCancel : CutsceneBase
{
    public required MultiObjectAnimation Elevator;
    public required Sprite[] ElevatorSprites;

    protected override Steps Cutscene()
    {
        CabinLooks.Rinse();
        CabinLooks.Shade(ElevatorSprites, Color.White);
        yield return Elevator.Door.Blackout(blinks: 2);
        Complete();
    }
}
