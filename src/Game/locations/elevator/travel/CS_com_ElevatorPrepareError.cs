namespace Game;

/// <summary>For the place where the elevator already is: the button comes up, but nothing changes colour.</summary>
public sealed class CS_com_ElevatorPrepareError : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required RadioObjects Button;
    public required string ActivateButton;

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        yield return Eye1.Duck();
        Elevator.RaiseButton();
        Button.SetActiveRadio(ActivateButton);
        End();
    }
}
