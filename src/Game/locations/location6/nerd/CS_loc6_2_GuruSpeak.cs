/*
 * Runs the guru's visit as a chain of clips on one animation object, with a looping voice channel
 * under the speech. SO_loc6_2_GuruWait starts it once Ziv passes its mark with the Hand.
 */
namespace Game;

/// <summary>The guru of the cave finds Ziv in the rainy wood, once he carries the Hand, and tells him what comes next.</summary>
public sealed class CS_loc6_2_GuruSpeak : CutsceneBase
{
    private const string VoiceChannel = "guruSpeach";
    private const string Portal = "portal", Breath = "wood_guru_breath";

    private static readonly string[] Words = ["guru_speach1", "guru_speach2", "guru_speach3", "guru_speach4", "guru_speach5"];

    public required MultiObjectAnimation Guru;
    public required ClickBubble GuruSpeakCB;

    protected override Steps Cutscene()
    {
        // The watcher can start this in mid-walk, so Ziv is halted at his own x.
        Hero.StopZiv(Hero.Owner.Position.X, 0.1f);
        yield return Begin();
        yield return Seconds(0.5f);

        Sfx(Portal);
        Sfx(Breath, at: 0.7f);
        var arrived = Guru.Play("GuruAppear");
        // Must follow Play, since it moves the clip now current; the slide runs alongside that
        // clip.
        Guru.CurrentAnimation!.Owner.MoveLocalTo(Vector3.Zero, 1).Eased(Ease.InQuad);
        yield return arrived;

        Guru.Play("GuruWave");
        yield return Seconds(0.5f);
        yield return CommonZivSpeak();
        Guru.Play("GuruSpeak");
        yield return Guru.WaitForAnimationTrigger();

        if (Sounds.HasChannel(VoiceChannel))
            Sounds.RemoveChannel(VoiceChannel);
        Sounds.AddChannel(VoiceChannel);
        Sounds.PlayRndSoundLoop(VoiceChannel, Words, duration: -1, inDelay: 0);
        Overlay("Speak", Guru, "Bubble");
        yield return WaitForAllMarks();

        // The voice loop has no end of its own, so the channel is removed once the two-second fade
        // is done, while the guru vanishes.
        Sounds.GetChannelAudio(VoiceChannel)?.FadeTo(0, 2).OnComplete(() => Sounds.RemoveChannel(VoiceChannel));
        Sfx(Portal);
        Sfx(Breath, at: 0.7f);
        yield return Guru.Play("GuruDisappear");

        Guru.Disable();
        // The watcher gives up when this bubble is off, so it goes off before the autosave.
        Disable(GuruSpeakCB);
        yield return Wait.EndOfFrame;
        yield return End();
        Autosave();
    }
}
