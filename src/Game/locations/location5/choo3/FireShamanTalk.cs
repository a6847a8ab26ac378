namespace Game;

/// <summary>Ziv speaks to one of the shamans by the fire, who answers with a picture of what he has in mind.</summary>
public abstract class FireShamanTalk : CutsceneBase
{
    protected abstract MultiObjectAnimation Shaman { get; }

    protected abstract string Speech { get; }

    protected override Steps Cutscene()
    {
        yield return Begin(50.5f, -0.5f, zoom: 1.8f, time: 1.5f);
        yield return CommonZivSpeak();
        Sfx(Speech);
        yield return Shaman.PlayAdditional("bubble1", hideAfterFinish: true);
        yield return End();
    }
}
