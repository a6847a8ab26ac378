namespace Game;

/// <summary>
/// The lush forest. Ziv only ever comes here by the elevator, and lands aboard; after the theft of the energon the same forest
/// is tinted a sickly green.
/// </summary>
public sealed class Enter_Location7 : ElevatorStopEntry
{
    /// <summary>The forest's light after the theft.</summary>
    public static readonly Color Sickly = new(0.5f, 0.8275f, 0.4784f, 0.9f);

    /// <summary>Scripts know the lit sprites of the world ("physT") by this number.</summary>
    private const int LitGroup = 1;

    public required CS_loc7_Arrive Arrive;
    public required CS_loc7_ArriveSecond ArriveSecond;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return Wait.For(FirstLanding());
        InitWorldColor();
        LevelView(1);
        Arrive.Play();
        FadeIn(3);
        Sounds.AddChannel("forest", SoundManager.MixerGroups.Sfx);
        Sounds.PlaySoundLoop("forest", "ForestWildA");
        Sounds.SetChannelVolume("forest", 1);
        Sounds.PlayMusic("7_loc", 5, 0.25f);
        HelpManager.Instance.HelpEnabled = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV7);
        InitWorldColor();
        Restored(3, ArriveSecond, astralSettings: true);
    }

    /// <summary>The world's light: as it grows, or the green of a forest whose energon has been taken.</summary>
    public static void InitWorldColor()
    {
        var shaders = ShaderSwitcher.Instance;
        shaders.Switch(0, "physT");
        shaders.SetFloat("_Light", 1, LitGroup);
        shaders.SetFloat("_Shift", 10, LitGroup);
        if (!WorldEvents.Instance.Happened(WorldEventsList.STEAL_ENERGON))
        {
            AstralController.Instance.SetWorldColor(Color.White);
            shaders.SetFloat("_Power", 1, LitGroup);
        }
        else
        {
            shaders.SetFloat("_Power", 0.25f, LitGroup);
            AstralController.Instance.SetWorldColor(Sickly);
        }
    }
}
