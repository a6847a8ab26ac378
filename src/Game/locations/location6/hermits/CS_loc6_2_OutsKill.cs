using static Game.HermitsDeal;

namespace Game;

/// <summary>Ziv shoots the hermits with the weapon. They crumble to ash, and their ghosts drift up into the rain.</summary>
public sealed class CS_loc6_2_OutsKill : CutsceneBase
{
    public required MultiObjectAnimation Outs;
    public required RadioBubbles Bubbles;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.DisableAll();
        if (!State("energon"))
            Bubbles.EnableRadio("CB_TakeHand");
        // Held up, he is already drawn by the hermits' clip, wrench in hand; otherwise he draws the gun first.
        if (Hero.isActive)
            yield return Outs.PlayAdditional("zivgun", onStart: () =>
            {
                HideHero();
                Sfx("ziv_in_out_supergun");
            });

        yield return Outs.PlayAdditional("kill", hideAfterFinish: true, onStart: () =>
        {
            Outs.ActivateAdditional("wait", false);
            Outs.ActivateAdditional("zivgun", false);
            Outs.Play("dead");
            Silence(GunChannel, OutsChannel);
            Sfx("l08d_sound_07");
        });

        ReturnHero();
        yield return Seconds(1);
        yield return Hero.AddSpikes(1);
        SetState("kill");
        SO_loc6_2_HandHints.TradeGone();
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_OUTSIDER);
        yield return Seconds(1);

        Sfx("ghost");
        yield return Outs.PlayAdditional("ghost2", hideAfterFinish: true);
        yield return Seconds(1);
        yield return End();
        SaveManager.Instance.Save();
    }
}
