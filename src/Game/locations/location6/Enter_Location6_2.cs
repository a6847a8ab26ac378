namespace Game;

/// <summary>The grey wood after the theft, in rain. Ziv only ever comes here by the elevator, and lands aboard.</summary>
public sealed class Enter_Location6_2 : ElevatorStopEntry
{
    public required CS_loc6_2_Arrive Arrive;
    public required CS_loc6_ArriveSecond ArriveSecond;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return Wait.For(FirstLanding());
        OpenOn(Arrive, restingZoom: 1.5f);
        Enter_Location6.WoodWind();
        HelpManager.Instance.HelpEnabled = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV6);
        View.Zoom = View.DefaultZoom = 1.5f;
        Restored(3, ArriveSecond, astralSettings: true);
    }
}
