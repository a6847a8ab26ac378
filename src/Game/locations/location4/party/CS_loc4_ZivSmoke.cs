/*
 * Plays the smoking as one overlay that stands in for the hidden hero, then brings him back and
 * awards the achievement. TakeHose runs as the overlay starts, so the swap of pictures and the
 * timed sounds keep step with it.
 */
namespace Game;

/// <summary>Ziv takes a puff at the snail's hookah, coughs, and finds it strange and fine. It earns a prize every time.</summary>
public sealed class CS_loc4_ZivSmoke : CutsceneBase
{
    public required MultiObjectAnimation Kalianchik;

    protected override Steps Cutscene()
    {
        // Kept before the camera and overlay begin, so that he reappears where he stood.
        var spot = Hero.Owner.Position;
        yield return Begin(17.5f, -1.7f, zoom: 1.2f);
        yield return Kalianchik.PlayAdditional("smoke", onStart: TakeHose);

        Hero.Owner.Position = spot;
        ReturnHero();
        // Undoes TakeHose: the overlay goes, and the two extras it replaced play again.
        Kalianchik.ActivateAdditional("smoke", false);
        Kalianchik.PlayAdditional("sos1");
        Kalianchik.PlayAdditional("sos2");
        yield return View.MoveTo(11.35f, -5.07f, View.Zoom, 1.5f).Done;

        AchivementsManager.Instance.AddAchivement(AchivementsManager.AchivementTypes.STRANGE_THINGS_SMOKER);
        yield return End();
    }

    private void TakeHose()
    {
        Kalianchik.ActivateAdditional("sos1", false);
        Kalianchik.ActivateAdditional("sos2", false);
        HideHero();
        Sfx("l04_sc10_Ziv_sucking_and_couhing", at: 0.25f);
        Sfx("l04_sc10_Ziv_slide", at: 0.9f);
        Sfx("l04_sc10_Ziv_soski_in", at: 1.9f);
        Sfx("l04_sc10_Ziv_soski_out", at: 4.9f);
    }
}
