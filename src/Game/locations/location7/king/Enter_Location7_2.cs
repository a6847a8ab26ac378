namespace Game;

/// <summary>
/// The king's end of the forest, after the theft: the same trees in the same sickly green, where the little king sits with his
/// empty box and waits for the energon. Ziv only ever comes here by the elevator, and lands aboard.
/// </summary>
public sealed class Enter_Location7_2 : ElevatorStopEntry
{
    /// <summary>Scripts know the lit sprites of the world ("physT") by this number.</summary>
    private const int LitGroup = 1;

    public required CS_loc7_Arrive Arrive;
    public required CS_loc7_ArriveSecond ArriveSecond;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return Wait.For(FirstLanding());
        LevelView(1);
        Arrive.Play();
        FadeIn(3);
        HelpManager.Instance.HelpEnabled = true;
        InitWorldColor();
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV7);
        InitWorldColor();
        Restored(3, ArriveSecond, astralSettings: true);
    }

    /// <summary>Here the energon is always gone, whatever the world remembers.</summary>
    public static void InitWorldColor()
    {
        var shaders = ShaderSwitcher.Instance;
        shaders.Switch(0, "physT");
        shaders.SetFloat("_Power", 0.25f, LitGroup);
        shaders.SetFloat("_Light", 1, LitGroup);
        shaders.SetFloat("_Shift", 10, LitGroup);
        AstralController.Instance.SetWorldColor(Enter_Location7.Sickly);
    }
}
