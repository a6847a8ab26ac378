/*
 * Plays the opening as one main line, with the soul's descent running beside it. The hatching clip
 * sets the pace: its sounds are timed from its start, and its event frame leads to the soul. The
 * scene saves after both lines are over and the egg can be tapped.
 */
namespace Game;

/// <summary>The first thing that happens: a dragon hatches, and a soul comes down into the small egg beside him.</summary>
public sealed class CS_DragonBirth : CutsceneBase
{
    public required MultiObjectAnimation Dragon, ZivEgg;
    public required SceneObject ActionZivEgg, SoulFlash;

    protected override Steps Cutscene()
    {
        Mode = Globals.GameModes.Cutscene;
        View.CameraAct = CameraAction.CutScene;
        View.CamAnimator!.Running = true;
        View.CamAnimator.Play("Cam_DragonBirth");
        yield return Seconds(3);

        // Kept instead of awaited, so the sounds can be queued and the event frame caught while
        // the clip plays.
        var hatched = Dragon.Play("DragonBirth");
        Sfx("crack_egg2", at: 2.5f);
        Sfx("crack_egg1_3", at: 2.55f);
        Sfx("egg_beat1", at: 2.6f);
        Sfx("beating-eggs", at: 3.55f);
        Sfx("egg2_1", at: 4.25f);
        Sfx("crack_release0", at: 4.25f);
        yield return Dragon.WaitForAnimationTrigger();
        ZivEgg.Play("EggWait");
        yield return Seconds(0.5f);
        // Runs under a mark, which WaitForAllMarks below waits for before the save.
        Meanwhile("soul", SoulComesDown());
        yield return hatched;
        yield return Dragon.Play("DragonAround");

        Show(ActionZivEgg);
        Dragon.Play("DragonIdle");
        Hints.HelpEnabled = true;
        ArmHint("egg");
        yield return WaitForAllMarks();
        EndAndSave();
    }

    private Steps SoulComesDown()
    {
        Sfx("soul", at: 3);
        yield return Dragon.PlayAdditional("SoulMovie", hideAfterFinish: true);
        Sounds.PlayChannel(SoundManager.MusicChannel, loop: true);
        Show(SoulFlash);
        // A timer hides the flash, so the routine, and with it the mark, ends without waiting
        // these 3 seconds.
        After(3, () => Hide(SoulFlash));
    }
}
