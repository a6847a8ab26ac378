namespace Game;

/// <summary>Ziv catches the crawling radio and claps it onto the dancing lamp-man's head, where it keeps him happy for good.</summary>
public sealed class CS_loc5_RadioHead : CutsceneBase
{
    public const float HeroX = 124.42f, HeroY = -2.34f;

    private static readonly string[] Quiet = ["dance", "noise", "noiseloop", "show", SO_loc5_Radio.LeftChannel, SO_loc5_Radio.RightChannel,
        SO_loc5_Radio.StereoChannel, "aquachange"];

    private static readonly string[] Spent = ["trash", "idle", "knok", "dance", "reverce", "back", "smack", "flipidle", "whisling",
        "whislingloop", "readin", "readout", "readloop", "whislingout"];

    public required MultiObjectAnimation Lifter, Radio;
    public required ClickBubble RadioHelpClickBubble, CaveExitCB;
    public required SceneObject LifterCtrl;

    protected override Steps Cutscene()
    {
        // Too late: the radio's time ran out on the way.
        if (!RadioHelpClickBubble.Enabled)
            yield break;
        Disable(RadioHelpClickBubble);
        // Its time must not run out during the scene either, or the lamp-man would stop dancing under it.
        Radio.ActivateAdditional("timer", false);
        yield return CommonCutsceneBegin(128, 2.7f, Ease.InOutQuad, 0.9f, 1.5f, null, syncZivLayerPos: true);

        foreach (var channel in Quiet)
            Sounds.RemoveChannel(channel);
        AddMark("wait");
        Lifter.SetAnimFps(50);
        Lifter.DoOnTrigger(() => RemoveMark("wait"));
        yield return WaitForAllMarks();

        yield return Lifter.PlayAdditional("rhead", onStart: Clap);

        Lifter.PlayAdditional("rheadloop", onStart: Settle);
        LifterCtrl.Active = false;
        SetState("head");
        DropHint("antens");

        while (!Hero.isActive)
            yield return Wait.EndOfFrame;
        Enable(CaveExitCB);
        foreach (var clip in Spent)
            Lifter.UnloadMain(clip);
        Lifter.UnloadAdditional("zivreturn");
        Lifter.UnloadAdditional("rhead");
        EndAndSave();
    }

    private void Clap()
    {
        Lifter.Disable(additional: false, sprites: false);
        HideHero();
        Radio.Disable();
        Sfx("l05_cave_s10_Ziv_puts_Radio_on_Lmans_head");
    }

    private void Settle()
    {
        Lifter.ActivateAdditional("rhead", false);
        Loop("lifter", "l05_cave_s11_Lman_spittle_loop");
        ReturnHero(HeroX, HeroY, Directions.RIGHT);
    }
}
