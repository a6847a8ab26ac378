using static Game.ShamanSounds;

namespace Game;

/// <summary>The angry shaman scolds a Ziv with spikes, and will not hear him.</summary>
public abstract class AngryTalk : ShamanTalk
{
    protected override Steps Cutscene()
    {
        yield return Begin();
        MusicDown();
        yield return Shaman.Play("angry_start");

        StartTalk(ShamanChannel, AngryVoice);
        Shaman.Play("speakangry");
        yield return Says("shaman3_70");

        FallSilent(ShamanChannel, 1);
        yield return Shaman.Play("angry_end", () => Shaman.Play("idleangry"));
        MusicUp();
        yield return End();
    }
}
