namespace Game;

/// <summary>A scene in which Ziv asks and the guru answers in pictures.</summary>
public abstract class GuruTalk : CutsceneBase
{
    private const string VoiceChannel = "guruSpeach";

    private static readonly string[] Words = ["guru_speach1", "guru_speach2", "guru_speach3", "guru_speach4", "guru_speach5"];

    public required MultiObjectAnimation Guru;

    protected Routine BeginTalk() => Begin(-3.25f, -1.4f, zoom: 1.8f);

    /// <summary>He draws breath; the wait ends with his first word.</summary>
    protected Wait GuruOpensMouth()
    {
        Guru.Play("GuruSpeak");
        return Guru.WaitForAnimationTrigger();
    }

    protected Wait GuruSays(string bubble) => Wait.For(Saying(bubble));

    protected static void StartVoice()
    {
        OpenChannel(VoiceChannel);
        Sounds.PlayRndSoundLoop(VoiceChannel, Words, duration: -1, inDelay: 0);
    }

    protected void GuruFallsSilent()
    {
        FadeOutChannel(VoiceChannel);
        Guru.Play("GuruWave");
    }

    // A save made while the channel faded out brings it back, nearly silent.
    protected static void OpenChannel(string channel)
    {
        if (Sounds.HasChannel(channel))
            Sounds.RemoveChannel(channel);
        Sounds.AddChannel(channel);
    }

    protected static void FadeOutChannel(string channel) =>
        Sounds.GetChannelAudio(channel)!.FadeTo(0, 2).OnComplete(() => Sounds.RemoveChannel(channel));

    private Steps Saying(string bubble)
    {
        StartVoice();
        yield return Guru.PlayAdditional(bubble, hideAfterFinish: true);
        GuruFallsSilent();
    }
}
