namespace Game;

/// <summary>The hero leaps at the healthy palm, which shrugs him off; he lands where he started.</summary>
public sealed class CS_loc4_PalmJumpFail : PalmScene
{
    protected override Steps Cutscene()
    {
        yield return Begin(5, -5, zoom: 0.7f, time: 2);
        var jump = Palm.Play("jump", onStart: Leap);
        yield return Palm.WaitForAnimationTrigger();

        ReturnHero();
        yield return jump;

        Palm.Play("idle2loop");
        yield return End();
    }

    private static void Leap()
    {
        HideHero();
        Sfx("l04_sc11-3_Ziv_jump", at: 1);
        Sfx("l04_sc11-3_Ziv_aap", at: 1.15f);
        Sfx("l04_sc11-3_Ziv_bump", at: 2);
    }
}
