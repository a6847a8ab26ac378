namespace Game;

/// <summary>What the rapper's scenes share: the close view of him, and the music turned down while he has the word.</summary>
public abstract class RaperScene : CutsceneBase
{
    private const float Hushed = 0.25f;
    private const float Normal = 0.5f;

    public required MultiObjectAnimation Raper;

    protected Routine BeginAtRaper() => Begin(-1.5f, -11, zoom: 1.5f, time: 2);

    /// <summary>The music steps back, and the view comes level.</summary>
    protected static void Hush()
    {
        Sounds.MusVolume = Hushed;
        View.Owner.TurnTo(0, 0.5f);
    }

    protected static void Unhush() => Sounds.MusVolume = Normal;

    /// <summary>Random sounds one after another on a channel of their own, for as long as the channel lives.</summary>
    protected static void Chatter(string channel, string[] sounds, float gap)
    {
        // A channel that another scene left behind would carry its loop on beside this one.
        if (Sounds.HasChannel(channel))
            Sounds.RemoveChannel(channel);
        Sounds.AddChannel(channel);
        Sounds.PlayRndSoundLoop(channel, sounds, duration: -1, inDelay: gap);
    }

    /// <summary>Only removing the channel ends its loop.</summary>
    protected static void Silence(params ReadOnlySpan<string> channels)
    {
        foreach (var channel in channels)
            Sounds.RemoveChannel(channel);
    }
}
