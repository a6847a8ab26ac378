namespace Game;

/// <summary>The start button at the party, which is where the elevator already is: it goes down again, and the eye looks up.</summary>
public sealed class CS_loc4_PartyButton : ShoreCabinScene
{
    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        SetState("pink", false);
        Run(LookUpAfterwards(Elevator.LowerButton()));
        yield return End();
    }

    private Steps LookUpAfterwards(Wait buttonDown)
    {
        yield return buttonDown;
        Eye1.LookOut();
    }
}
