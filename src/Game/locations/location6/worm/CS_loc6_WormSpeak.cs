namespace Game;

/// <summary>Ziv greets the worm. It answers with a picture of what it would like to eat, and its stomach agrees.</summary>
public sealed class CS_loc6_WormSpeak : CutsceneBase
{
    public required MultiObjectAnimation Worm;

    protected override Steps Cutscene()
    {
        yield return Begin(29, -2, zoom: 1.8f);
        yield return CommonZivSpeak();
        Sfx("wood_worm_speech");
        Sfx("l_06.1__09_Worm's_stomack_1");
        Sfx("l_06.1__09_Worm's_stomack_2", at: 2.4f);
        yield return Worm.PlayAdditional("bubble1", hideAfterFinish: true);
        End();
    }
}
