namespace Game;

/// <summary>
/// The dance shakes the radio off its crate, and it crawls away across the floor. A while later it tires: for as long as its
/// timer runs, Ziv may catch it. Play goes on around it; the lamp-man learns through <see cref="CutsceneBase.OnComplete"/>
/// that the time is up.
/// </summary>
public sealed class CS_loc5_RadioRunaway : CutsceneBase
{
    public const float CrawlSeconds = 10;

    public required MultiObjectAnimation Radio, Aqua;
    public required SO_loc5_Radio RadioCtrl;
    public required ClickBubble RadioHelpClickBubble, CaveExitCB;

    /// <summary>The lamp-man has put the radio back first: nothing more comes of this run.</summary>
    public void Cancel()
    {
        StopRoutines();
        if (Radio.GetAdditional("timer") is { Owner.Active: true })
            Radio.ActivateAdditional("timer", false);
    }

    protected override Steps Cutscene()
    {
        Disable(CaveExitCB);
        RadioCtrl.HideAntens();
        RadioCtrl.ActivateControl(false);
        Radio.Play("goaway", () => Radio.Play("rloop"), RadioCrawl.Sound);
        yield return Seconds(CrawlSeconds);

        Sounds.StopChannel("show");
        Sounds.PlaySoundLoop(SO_loc5_Radio.StereoChannel, "noise_loop");
        Enable(RadioHelpClickBubble);
        Radio.PlayAdditional("timer", TimeIsUp, hideAfterFinish: true);
        Aqua.Play("fish12");
    }

    private void TimeIsUp()
    {
        Disable(RadioHelpClickBubble);
        Complete();
    }
}
