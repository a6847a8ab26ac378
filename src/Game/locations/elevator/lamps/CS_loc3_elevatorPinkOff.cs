/*
 * Undoes what CS_loc3_elevatorPink set up: neon, dye, sprite shades and the click area for the
 * flight.
 */
namespace Game;

/// <summary>The party is over. The player stays in control.</summary>
public sealed class CS_loc3_elevatorPinkOff : CutsceneBase
{
    public required MultiObjectAnimation Elevator;
    public required Sprite[] ElevatorSprites, ElevatorSpritesAstral;
    public required ClickArea FlyupElevatorClickArea;

    protected override Steps Cutscene()
    {
        CabinLooks.ShowNeon(everywhere: false);
        CabinLooks.Rinse();
        CabinLooks.Shade([.. ElevatorSprites, .. ElevatorSpritesAstral], Color.White);
        yield return Elevator.DarkDoor().Blackout(blinks: 2);
        FlyupElevatorClickArea.Deactivate();
        // There was no Begin here, so the scene finishes with Complete and not End.
        Complete();
    }
}
