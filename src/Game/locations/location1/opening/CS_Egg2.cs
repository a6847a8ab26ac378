namespace Game;

/// <summary>The second tap: the egg jumps, and someone looks out of it.</summary>
public sealed class CS_Egg2 : CutsceneBase
{
    public required MultiObjectAnimation Egg;
    public required SceneObject ClickZoneSecond, ClickZoneThird;

    protected override Steps Cutscene()
    {
        Hide(ClickZoneSecond);
        Sfx("egg2_1", at: 0.2f);
        Sfx("egg2", at: 0.7f);
        Sfx("crack_egg2", at: 0.7f);
        yield return Egg.Play("EggTouch2");
        yield return Seconds(0.25f);
        Show(ClickZoneThird);
        Autosave();
    }
}
