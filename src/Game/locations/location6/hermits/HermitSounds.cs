namespace Game;

/// <summary>What the hermits sound like: their chatter, the jumps and horn pulls of their idling, and the glass that catches drops.</summary>
public static class HermitSounds
{
    public const string ZivChannel = "zivspeak";
    public const string TalkChannel = "outsspeak";
    public const string Jump = "l_06.1__01_hermit_jumps";
    public const string HornPull = "l_06.1__01_hermit_pulls_the_horns";
    public const string Drop = "l_06.1__00_drop";

    public static readonly string[] HermitsVoice = [.. Enumerable.Range(1, 12).Select(n => $"l_06.1__02_hermits_voice-{n:00}")];
    public static readonly string[] ZivVoice = [.. Enumerable.Range(1, 9).Select(n => $"ziv_voice{n}")];

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>Event 0 of their idling is a jump; any other is one of four horn pulls.</summary>
    public static string OfIdle(ClipFrame frame) => frame.Int == 0 ? Jump : $"{HornPull}{Chance.Index(1, 5)}";

    /// <summary>One of three drops into the glass.</summary>
    public static string OfGlass() => $"{Drop}{Chance.Index(1, 4)}";

    /// <summary>The idling as the camera hears it from where they sit.</summary>
    public static void Idle(MultiObjectAnimation outs, CircleArea area)
    {
        outs.Play("idle", onTrigger: frame => Near(OfIdle(frame), area));
        outs.PlayAdditional("stakan", onTrigger: _ => Near(OfGlass(), area));
    }

    /// <summary>Once, from the area, without pan.</summary>
    public static void Near(string sound, CircleArea area) => Sounds.PlaySound2D(sound, area, FollowingCamera.Instance.Owner);

    /// <summary>A channel of its own; one left over from before is replaced, or two loops would share it.</summary>
    public static Voice Fresh(string channel)
    {
        if (Sounds.HasChannel(channel))
            Sounds.RemoveChannel(channel);
        return Sounds.AddChannel(channel);
    }

    /// <summary>Endless chatter on a fresh channel, until the channel is removed.</summary>
    public static Voice Chatter(string channel, string[] voice)
    {
        var audio = Fresh(channel);
        Sounds.PlayRndSoundLoop(channel, voice, duration: -1, inDelay: 0.1f);
        return audio;
    }
}
