using static Game.HermitsDeal;

namespace Game;

/// <summary>Ziv knocks the gunman out with the wrench. Stars go round his head, and his soul peeps out and slips back in.</summary>
public sealed class CS_loc6_2_OutsHit : CutsceneBase
{
    public required MultiObjectAnimation Outs;
    public required RadioBubbles Bubbles;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.DisableAll();
        Outs.PlayAdditional("hit", onComplete: ReturnHero, hideAfterFinish: true, onStart: () =>
        {
            Outs.ActivateAdditional("wait", false);
            Silence(GunChannel);
            Sfx("l08d_sound_06");
        });
        yield return Outs.Play("hited");

        Outs.PlayAdditional("stars");
        Outs.Disable(common: true, additional: false, sprites: false);
        Outs.ActivateSprite("hitedspr", true);
        SetState("hit");
        yield return Seconds(1);

        Sfx("ghost");
        yield return Outs.PlayAdditional("ghost1", hideAfterFinish: true);

        yield return End();
        yield return Wait.EndOfFrame;
        SaveManager.Instance.Save();
    }
}
