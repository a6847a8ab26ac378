namespace Game;

/// <summary>The grey wood, before the theft of the energon. Ziv only ever comes here by the elevator, and lands aboard.</summary>
public sealed class Enter_Location6 : ElevatorStopEntry
{
    public required CS_loc6_Arrive Arrive;
    public required CS_loc6_ArriveSecond ArriveSecond;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return Wait.For(FirstLanding());
        OpenOn(Arrive);
        WoodWind();
        Sounds.PlayMusic("6_loc", 5, 0.1f);
        HelpManager.Instance.HelpEnabled = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV6);
        Restored(3, ArriveSecond);
    }

    /// <summary>The wind through the grey trees, in both the wood's scenes.</summary>
    public static void WoodWind()
    {
        Sounds.AddChannel("wind", SoundManager.MixerGroups.Sfx);
        Sounds.PlaySoundLoop("wind", "apocalipt_wind");
    }
}
