namespace Game;

/// <summary>The hero leaps onto the hurt palm and clings to its crown, where the player may bend it.</summary>
public sealed class CS_loc4_PalmJump : PalmScene
{
    public required ClickBubble JumpClickBubble;
    public required PalmCtrlSM PalmCtrl;
    public required ClickBubble BubblemanCB;

    protected override Steps Cutscene()
    {
        yield return Begin(5, -3.5f, zoom: 0.7f, time: 1);
        yield return Seconds(0.5f);
        Disable(BubblemanCB);
        View.MoveTo(5, -2.5f, 1, 4.5f, Ease.InOutQuad);
        JumpClickBubble.Enabled = false;
        yield return Palm.Play("jump2", onStart: Leap);

        Palm.PlayAdditional("onpalm");
        Palm.Play("onpalmidle");
        View.TraectoryHeightOffset = 11;
        View.DragDropEnabled = false;
        AbilityManager.Instance.DisableAbility(AbilityManager.Abilities.Astral);
        PalmCtrl.OnPalm();
        DropHint("climb");
        ArmHint("palm");
        yield return End();

        // He stays on the palm, and only what acts in an action scene hears the player now.
        View.Zoom = 0.8f;
        View.CameraAct = CameraAction.CutScene;
        Mode = Globals.GameModes.ActionScene;
    }

    private static void Leap()
    {
        HideHero();
        Sfx("l04_sc11-3_Ziv_jump", at: 1);
        Sfx("l04_sc11-5_Ziv_aap", at: 1.1f);
        Sfx("l04_sc11-5_Ziv_flight", at: 1.9f);
        Sfx("l04_sc11-5_Ziv_bump", at: 3.5f);
    }
}
