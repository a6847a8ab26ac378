/*
 * Runs the gun clips and the king's death clip side by side, then uses the "wait" mark to hold the
 * ending until both are done, whichever finishes last.
 */
namespace Game;

/// <summary>Ziv shoots the king as he cowers with his back turned.</summary>
public sealed class CS_loc7_2_KingKillAfraid : CutsceneBase
{
    public required MultiObjectAnimation King, Misc;
    public required RadioBubbles Bubbles;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.DisableAll();
        HideHero();
        // Added before the gun clips start, so their last callback has a mark to remove.
        AddMark("wait");
        Sfx("l08d_sound_48");
        Sfx("ziv_in_out_supergun");
        King.PlayAdditional("firein", hideAfterFinish: true,
            onComplete: () => King.PlayAdditional("fire", hideAfterFinish: true, onComplete: () =>
            {
                ReturnHero();
                RemoveMark("wait");
            }));
        yield return King.Play("ziv_shot2");

        King.Disable(common: true, additional: false, sprites: false);
        Misc.ActivateSprite("king2", true);
        yield return WaitForAllMarks();

        // Also ends the king's fear loop, which checks this flag every five seconds.
        SetState("kill");
        yield return Hero.AddSpikes(1);
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_KING);
        yield return End();
        SaveManager.Instance.Save(0, true);
    }
}
