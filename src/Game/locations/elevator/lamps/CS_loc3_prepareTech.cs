namespace Game;

/// <summary>The first tech lamp leads nowhere: it only offers the button that calls the tentacle.</summary>
public sealed class CS_loc3_prepareTech : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required RadioObjects Button;

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        AstralController.Instance.EnableAstral = false;
        var ducked = Eye1.Duck();
        End();
        yield return ducked;
        Elevator.RaiseButton(onUp: () => Button.SetActiveRadio("ca_tentacle"));
    }
}
