namespace Game;

/// <summary>Ziv knocks at the lamp-man's door. It shudders, snow sifts down, and nobody opens.</summary>
public sealed class CS_loc5_ZivKnok : CutsceneBase
{
    public required MultiObjectAnimation Anims;

    /// <summary>The closed door, which the knocks rock.</summary>
    public SceneObject? Door;

    protected override Steps Cutscene()
    {
        yield return Begin(109, -0.5f, zoom: 1);
        HideHero();
        Sfx("punch", at: 0.29f);
        After(0.2f, Shudder);
        yield return Anims.PlayAdditional("zivknok", hideAfterFinish: true);

        ReturnHero();
        yield return End();
    }

    private void Shudder()
    {
        Anims.PlayAdditional("shknok", hideAfterFinish: true);
        Door?.ShakeAngle(0.75f, 10, vibrato: 50, randomness: 90);
    }
}
