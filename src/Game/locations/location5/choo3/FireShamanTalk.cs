namespace Game;

/// <summary>
/// Ziv speaks to one of the shamans by the fire, who answers with a picture of what he has in mind. The view is the scene's
/// own, since the two sit too far apart for one view to show both talks.
/// </summary>
public abstract class FireShamanTalk : CutsceneBase
{
    protected abstract MultiObjectAnimation Shaman { get; }

    protected abstract string Speech { get; }

    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return CommonZivSpeak();
        Sfx(Speech);
        yield return Shaman.PlayAdditional("bubble1", hideAfterFinish: true);
        yield return End();
    }
}
