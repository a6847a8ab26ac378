/*
 * Opens the way past the sleeper: the crossing areas and camera borders change first, then the
 * clip plays with the hero hidden, and only afterwards are the state and the hints updated and the
 * puzzle scene started.
 */
namespace Game;

/// <summary>Ziv backs his spike into the sleeper, who bolts with it and leaves the way to the guru's puzzle free.</summary>
public sealed class CS_KickOrPrickAss : CutsceneBase
{
    public required MultiObjectAnimation Ass;
    public required ClickBubble PrickClickBubble;
    public required SceneObject CrossAreaAss, CrossAreaSpiders;
    public required CS_ShowGuruPuzzle GuruPuzzle;
    public required SceneObject CameraRightBorder, CameraTopBorder;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Disable(PrickClickBubble);
        Hide(CrossAreaAss);
        Show(CrossAreaSpiders);
        CameraRightBorder.MoveToLocalX(6);
        CameraTopBorder.MoveToLocalY(4);

        HideHero();
        // PrickAss is an additional clip, so only the main drawing is switched off here; the full
        // Disable comes after it has played.
        Ass.Disable(additional: false);
        Ass.ActivateObject("Support", false);
        Hero.SpikesCount = 0;
        // The cues count from this call, just before the clip starts, so a change in the clip's
        // timing needs the same change there.
        CueSounds();
        yield return Ass.PlayAdditional("PrickAss", onComplete: ReturnHero);
        yield return Seconds(0.05f);

        Ass.Disable();
        SetState("AssPrick");
        Hints.HideHelp("ass");
        ArmHint("guru");
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_ASS_PRICK);
        // Waited for, so that this scene is closed before the puzzle begins its own.
        yield return End();
        GuruPuzzle.Play();
    }

    private static void CueSounds()
    {
        Sfx("swish1", at: 0.33f);
        Sfx("vargan_fast2", at: 0.78f);
        Sfx("pig-scream", at: 0.9f);
        Sfx("neck-crack", at: 1.44f);
        Sfx("kick", at: 1.45f);
        Sfx("swish4", at: 1.72f);
        Sfx("fast_steps", at: 1.94f);
        Sfx("water-pouring", at: 2);
        Sfx("falling_stones", at: 2.61f);
        Sfx("falling-rock", at: 3.05f);
    }
}
