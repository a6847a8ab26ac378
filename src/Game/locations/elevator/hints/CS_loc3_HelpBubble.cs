namespace Game;

/// <summary>Ziv asks the elevator how it works, and it tells him: with the third eye, and by the disks.</summary>
public sealed class CS_loc3_HelpBubble : CutsceneBase
{
    public required MultiObjectAnimation Animations;
    public required ClickBubble ShowHelpCB;

    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return CommonZivSpeak();
        yield return Animations.PlayAdditional("help_bubble", hideAfterFinish: true, onTrigger: SfxOfFrame);
        Disable(ShowHelpCB);
        ArmHint("spin");
        End();
    }
}
