/*
 * Tints and dims the cabin, blinks the door dark, then raises the start button and selects which
 * of its variants is active.
 */
namespace Game;

/// <summary>The cabin takes on the colour of its destination and offers the start button.</summary>
public sealed class CS_com_ElevatorPrepare : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required Sprite[] ElevatorSprites;
    public required RadioObjects Button;
    public required string ActivateButton;
    public required Color ColorPrep;

    protected override Steps Cutscene()
    {
        yield return Begin();
        CabinLooks.Dye(ColorPrep);
        CabinLooks.Shade(ElevatorSprites, CabinLooks.Dimmed);
        yield return Elevator.Door.Blackout(blinks: 3);
        Eye1.Disable();
        // Shows the button's first frame and holds it through the pause, so that it is already in
        // view when it begins to rise.
        Elevator.ActivateAdditional(ElevatorActing.ButtonUp, true)!.SetFrame(0);
        yield return Seconds(1.5f);
        Elevator.RaiseButton();
        Button.SetActiveRadio(ActivateButton);
        End();
    }
}
