namespace Game;

/// <summary>The rainy wood's hermits, their channels, and the loops that go with the energon in their midst.</summary>
public static class HermitsDeal
{
    public const string EnergonChannel = "energon", LaughChannel = "laugh", OutsChannel = "outs", GunChannel = "outsgun";
    public const string EnergonHum = "energhon_loop", EnergonGlow = "l08d_sound_4-energon_loop_shifted";
    public const string LaughLoop = "l_06.1__05_hermits_laugher_loop";

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>They laugh over the energon, and it hums among them.</summary>
    public static void Gloat(CircleArea area)
    {
        Sounds.AddChannel(OutsChannel);
        Sounds.AddChannel(LaughChannel);
        Sounds.PlaySound2D(OutsChannel, EnergonGlow, area, loop: true);
        Sounds.PlaySound2D(LaughChannel, LaughLoop, area, loop: true);
    }

    public static void Silence(params ReadOnlySpan<string> channels)
    {
        foreach (var channel in channels)
            Sounds.RemoveChannel(channel);
    }
}
