/*
 * Hides its own click zone first, so a second tap cannot start it again, and shows the next zone
 * after the clip and a short pause, just before saving.
 */
namespace Game;

/// <summary>The first tap: the egg wobbles and shows a crack.</summary>
public sealed class CS_Egg1 : CutsceneBase
{
    public required MultiObjectAnimation Egg;
    public required SceneObject ClickZoneFirst, ClickZoneSecond;

    protected override Steps Cutscene()
    {
        Hide(ClickZoneFirst);
        DropHint("egg");
        Sfx("egg1", at: 0.2f);
        Sfx("crack_egg1_3", at: 0.5f);
        yield return Egg.Play("EggTouch1");
        yield return Seconds(0.25f);
        Show(ClickZoneSecond);
        Autosave();
    }
}
