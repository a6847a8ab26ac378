namespace Game;

/// <summary>The shaman right of the fire.</summary>
public sealed class CS_loc5_SpeakChoo2 : FireShamanTalk
{
    public required MultiObjectAnimation Choo2;

    protected override MultiObjectAnimation Shaman => Choo2;

    protected override string Speech => "l05_s10_right_shaman_speech";
}
