namespace Game;

/// <summary>The snow field. Ziv only ever comes here by the elevator, and the cabin sets him down aboard.</summary>
public sealed class Enter_Location5 : ElevatorStopEntry
{
    public required CS_loc5_ElevatorArrive Arrive;
    public required CS_loc5_ArriveSecond ArriveSecond;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstLanding();
        View.TraectoryHeight = false;
        View.DefaultZoom = 1;
        View.Zoom = 1.5f;
        OfferAstral();
        FadeIn(0.9f);
        Arrive.Play();
        Sounds.PlayMusic("5_loc", 5, 0.3f);
        HelpManager.Instance.HelpEnabled = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV5);
        Restored(0.9f, ArriveSecond);
    }
}
