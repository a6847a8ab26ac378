namespace Game;

/// <summary>The voices of the shaman's talks, and the scratching of his back.</summary>
public static class ShamanSounds
{
    public const string ShamanChannel = "shamanspeak";
    public const string ZivChannel = "zivspeak";
    public const string ScratchChannel = "scratch";

    public static readonly string[] GoodVoice = Numbered("good", 10);
    public static readonly string[] AngryVoice = Numbered("angry", 12);
    public static readonly string[] ZivVoice = Numbered("ziv_voice", 9);

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>Chatter on a channel of its own. A channel left over from before is replaced, or two loops would share it.</summary>
    public static void StartTalk(string channel, string[] voice, bool setVolume = true)
    {
        if (Sounds.HasChannel(channel))
            Sounds.RemoveChannel(channel);
        Sounds.AddChannel(channel);
        if (setVolume)
            Sounds.SetChannelVolume(channel, 1);
        Sounds.PlayRndSoundLoop(channel, voice, duration: -1, inDelay: 0.1f);
    }

    /// <summary>A share of the effects volume, as the channel's volume is set.</summary>
    public static Tween? FadeTalk(string channel, float volume, float seconds) =>
        Sounds.GetChannelAudio(channel)?.FadeTo(Sounds.SfxVolume * volume, seconds);

    /// <summary>Fades the chatter out and removes its channel, which is the only thing that ends its loop.</summary>
    public static Steps Hush(string channel, float seconds)
    {
        if (FadeTalk(channel, 0, seconds) is { } fade)
            yield return fade.Done;
        Sounds.RemoveChannel(channel);
    }

    public static void StartScratching(CircleArea area)
    {
        Sounds.AddChannel(ScratchChannel);
        Sounds.PlaySound2D(ScratchChannel, "l04_sc04_shaman_scratches_his_back", area, loop: true);
    }

    /// <summary>One mask off, the other on.</summary>
    public static void SwapMasks()
    {
        Sounds.PlaySound("l04_sc03_shaman_mask_hide", 1);
        Sounds.PlaySoundWithDelay("l04_sc03_shaman_mask_show", 0.5f);
    }

    private static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(n => $"{stem}{n}")];
}
