namespace Game;

/// <summary>The party lamp, here at the party: the eye dives, and a little later the start button comes up.</summary>
public sealed class CS_loc4_PinkOn : ShoreCabinScene
{
    public required RadioObjects Button;

    protected override Steps Cutscene()
    {
        Eye1.Play("down", () => Eye1.Disable());
        After(2, () =>
        {
            Elevator.RaiseButton();
            Button.SetActiveRadio("ca_party");
        });
        yield return End();
    }
}
