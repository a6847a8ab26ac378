using static Game.ShamanSounds;

namespace Game;

/// <summary>A talk with the shaman: chatter on two channels, and pictures in his bubbles.</summary>
public abstract class ShamanTalk : ShamanScene
{
    private const float Quiet = 0.25f, Usual = 0.5f;

    /// <summary>Holds the speech pictures "shaman1", "shaman2", "shaman3_70" and "ziv".</summary>
    public required MultiObjectAnimation ShamanBubbles;

    protected static void MusicDown() => Sounds.MusVolume = Quiet;

    protected static void MusicUp() => Sounds.MusVolume = Usual;

    /// <summary>Shows a speech picture to its end and puts it away.</summary>
    protected Wait Says(string picture) => ShamanBubbles.PlayAdditional(picture, hideAfterFinish: true);

    /// <summary>Ziv answers in a picture of his own, voice and all.</summary>
    protected Wait ZivSays(float holdIdles, bool setVolume = true)
    {
        Hero.DisableIdlesOnTime(holdIdles);
        Hero.PlayZivAnim("Speak2");
        StartTalk(ZivChannel, ZivVoice, setVolume);
        return Says("ziv");
    }

    /// <summary>The channel's last fade: under a mark, so that the scene is not saved with the chatter still on.</summary>
    protected void FallSilent(string channel, float seconds) => Meanwhile(channel, Hush(channel, seconds));
}
