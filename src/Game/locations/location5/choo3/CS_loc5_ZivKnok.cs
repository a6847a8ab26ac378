namespace Game;

/// <summary>Ziv knocks on the lamp-man's door. It shakes, snow falls off it, and it stays shut.</summary>
public sealed class CS_loc5_ZivKnok : CutsceneBase
{
    public required MultiObjectAnimation Anims;
    public required SceneObject Door;

    protected override Steps Cutscene()
    {
        yield return Begin(109, -0.5f, zoom: 1, time: 1.5f);
        HideHero();
        Sfx("punch", at: 0.29f);
        After(0.2f, () =>
        {
            Anims.PlayAdditional("shknok", hideAfterFinish: true);
            Door.ShakeTurn(0.75f, strength: 10, vibrato: 50, randomness: 90);
        });
        yield return Anims.PlayAdditional("zivknok", hideAfterFinish: true);
        ReturnHero();
        yield return End();
    }
}
