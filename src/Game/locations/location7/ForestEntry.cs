namespace Game;

/// <summary>
/// The lush forest's two entries, before the theft of the energon and at the king's end after it: one arrival, one way back
/// and one light, which turns a sickly green once the energon is gone.
/// </summary>
public abstract class ForestEntry : ElevatorStopEntry
{
    /// <summary>The forest's light after the theft.</summary>
    public static readonly Color Sickly = new(0.5f, 0.8275f, 0.4784f, 0.9f);

    /// <summary>Scripts know the lit sprites of the world ("physT") by this number.</summary>
    private const int LitGroup = 1;

    public required CS_loc7_Arrive Arrive;
    public required CS_loc7_ArriveSecond ArriveSecond;

    /// <summary>Whether the forest has lost its energon, and with it its light.</summary>
    protected abstract bool EnergonGone { get; }

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    protected abstract Steps FirstStart();

    private Steps LoadLevel()
    {
        yield return LoadDefault(SaveManager.BRANCH_LEV7);
        InitWorldColor();
        Restored(3, ArriveSecond, astralSettings: true);
    }

    /// <summary>The world's light: as it grows, or the green of a forest whose energon has been taken.</summary>
    protected void InitWorldColor()
    {
        var gone = EnergonGone;
        var shaders = ShaderSwitcher.Instance;
        shaders.Switch(0, "physT");
        shaders.SetFloat("_Light", 1, LitGroup);
        shaders.SetFloat("_Shift", 10, LitGroup);
        shaders.SetFloat("_Power", gone ? 0.25f : 1, LitGroup);
        AstralController.Instance.SetWorldColor(gone ? Sickly : Color.White);
    }
}
