/*
 * Lights the neon and tints the cabin in both the physical and astral sprites, then blinks the
 * door dark. The button rises only after that.
 */
namespace Game;

/// <summary>The party lamp turns the cabin into a disco, ready for its first flight.</summary>
public sealed class CS_loc3_elevatorPink : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required Sprite[] ElevatorSprites, ElevatorSpritesAstral;
    public required ClickArea FlyupElevatorClickArea;

    protected override Steps Cutscene()
    {
        yield return Begin(2.75f, -0.75f, zoom: 2);
        CabinLooks.ShowNeon(everywhere: true);
        CabinLooks.Dye(new Color(1, 0.345f, 0.792f));
        CabinLooks.Shade(ElevatorSprites, CabinLooks.Dimmed);
        CabinLooks.Shade(ElevatorSpritesAstral, new Color(1, 0.5f, 1));
        Eye1.Disable();
        yield return Elevator.DarkDoor().Blackout(blinks: 3);
        yield return Seconds(1.5f);
        Elevator.RaiseButton();
        // Comes last, so that the flight cannot be started from this area while the cabin is still
        // changing.
        FlyupElevatorClickArea.Activate();
        End();
    }
}
