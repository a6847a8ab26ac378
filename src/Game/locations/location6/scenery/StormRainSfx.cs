namespace Game;

/// <summary>
/// The rain after the theft: its hiss and the far thunder everywhere in the wood (the nerd's own script drums it on his roof).
/// The first landing starts the hiss and the thunder itself; on every other visit, and after a reload, this does.
/// </summary>
public sealed class StormRainSfx : StoryScript
{
    private const float RainVolume = 0.3f;

    protected override void OnFirstFrame() => Run(Pour());

    private static void KeepLooping(string channel, string sound)
    {
        if (Sounds.GetChannelAudio(channel) is { IsPlaying: true })
            return;
        Sounds.AddChannel(channel, SoundManager.MixerGroups.Loop);
        Sounds.PlaySoundLoop(channel, sound);
    }

    private Steps Pour()
    {
        yield return Globals.Instance.WaitForLoad();
        yield return Seconds(1);
        KeepLooping("rain", "Dozhd1-loop");
        Sounds.SetChannelVolume("rain", RainVolume);
        KeepLooping("thunderdist", "Thunder-distant-1");
    }
}
