namespace Game;

/// <summary>The gate of judgement. Ziv only ever comes here by the space lamp's flight, and there is no way back.</summary>
public sealed class Enter_Location8 : ElevatorStopEntry
{
    /// <summary>The view's right edge before the gatekeeper has let Ziv through, and after.</summary>
    public const float ClosedRight = 0, OpenRight = 103;

    public required CS_loc8_Arrive Arrive;
    public required SceneObject BorderRight;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return Wait.For(FirstLanding());
        OpenOn(Arrive);
        Sounds.PlayMusic("8_loc", 5, 0.3f);
        AbilityManager.Instance.DisableAbility(AbilityManager.Abilities.Astral);
        HelpManager.Instance.HelpEnabled = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV8);
        var passed = SceneEventsManager.Instance.GetState("pass");
        BorderRight.MoveToX(passed ? OpenRight : ClosedRight);
        FadeIn(3);
    }
}
