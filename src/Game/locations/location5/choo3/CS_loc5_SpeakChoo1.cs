namespace Game;

/// <summary>The shaman left of the fire.</summary>
public sealed class CS_loc5_SpeakChoo1 : FireShamanTalk
{
    public required MultiObjectAnimation Choo1;

    protected override MultiObjectAnimation Shaman => Choo1;

    protected override string Speech => "l05_s9_left_shaman_speech";
}
