namespace Game;

/// <summary>The lamp-man fetches his radio back with his grabber and sets it on its crate, tuned anywhere but to the dance.</summary>
public sealed class CS_loc5_ReturnRadio : CutsceneBase
{
    public required MultiObjectAnimation Lifter, Radio;
    public required SO_loc5_Radio RadioCtrl;
    public required ClickBubble HelpRadioCB, CaveExitCB;

    /// <summary>A run that is still under way when he fetches the radio must not offer the catch afterwards.</summary>
    public required CS_loc5_RadioRunaway Runaway;

    protected override Steps Cutscene()
    {
        Runaway.Cancel();
        while (Mode != Globals.GameModes.Game)
            yield return Wait.EndOfFrame;

        Disable(HelpRadioCB);
        yield return Lifter.PlayAdditional("return", hideAfterFinish: true, onStart: Reach, onTrigger: Carry);

        Complete();
        Enable(CaveExitCB);
    }

    private void Reach()
    {
        Sounds.StopChannel("dance");
        Lifter.Disable(additional: false, sprites: false);
        Sfx("l05_cave_s05_Lman_puts_the_Radio_back");
    }

    // The grabber takes the radio off the floor, and later sets it down on the crate.
    private void Carry(ClipFrame frame)
    {
        if (frame.Int == 0)
        {
            Radio.Disable();
            return;
        }
        Radio.Play("ridle");
        SetState("disco", false);
        RadioCtrl.ActivateControl(true);
        RadioCtrl.Smack();
        RadioCtrl.On();
    }
}
