namespace Game;

/// <summary>The button leads nowhere, and the eye comes up to see who pressed it.</summary>
public sealed class CS_com_ElevatorOutError : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required RadioObjects Button;

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        yield return Elevator.LowerButton();
        Button.SetActiveAll(false);
        yield return Eye1.LookOut();
        End();
    }
}
