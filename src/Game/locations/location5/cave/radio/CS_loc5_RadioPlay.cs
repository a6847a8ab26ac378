/*
 * Runs the dance as one timed sequence, with RadioHelpClickBubble.Enabled as the flag that decides
 * its end. Without the fish it starts the whistling and the colour change and completes at once.
 * With the fish, the radio crawls off, then the bubble and its timer start together, and TimeIsUp
 * turns the bubble off when the timer ends. Cutscene reads the flag 5 and 9 seconds later: off at
 * the second check completes the scene, still on leads to the lifter fetching the radio through
 * Carry.
 */
namespace Game;

/// <summary>
/// For scene data: the whole dance in one scene, without the lamp-man's own states. Both antennas on the dance tune make him
/// whistle at the changing aquarium, or, with the fish in it, dance to its light show while his radio runs off to be caught;
/// if it is not, he fetches it back.
/// </summary>
public sealed class CS_loc5_RadioPlay : CutsceneBase
{
    public required MultiObjectAnimation Lifter, Radio, Aqua;
    public required ClickArea AntLClickArea, AntRClickArea;
    public required SO_loc5_Radio RadioCtrl;
    public required ClickBubble RadioHelpClickBubble, AntLeftClickBubble, AntRightClickBubble;

    protected override Steps Cutscene()
    {
        Controls(false);
        SetState("disco");
        if (!State("fish"))
        {
            Lifter.PlayInTurn("whisling", "whislingloop");
            Aqua.Play("change");
            Loop("aquachange", "l05_cave_s03_fish_color_change_loop");
            OnComplete?.Invoke();
            yield break;
        }

        Aqua.Play("disco");
        Sounds.AddChannel("show");
        Sfx("l05_cave_s09a_fish_svetoshow_start");
        Sounds.PlaySoundLoopWithDelay("show", "l05_cave_s09a_fish_svetoshow_loop", 6.7f);
        // The dance and its sound start in the completion callback, so they wait for "reverce" to
        // finish.
        Lifter.PlayInTurn(["reverce"], () =>
        {
            Loop("dance", "l05_cave_s09b_Lman_dancing_loop");
            Lifter.Play("dance");
        });
        yield return Seconds(1);

        RadioCtrl.HideAntens();
        Radio.Play("goaway", () => Radio.Play("rloop"), RadioCrawl.Sound);
        yield return Seconds(14);

        Sounds.RemoveChannel("show");
        Sounds.PlaySoundLoop(SO_loc5_Radio.StereoChannel, "noise_loop");
        Enable(RadioHelpClickBubble);
        Radio.PlayAdditional("timer", TimeIsUp, hideAfterFinish: true);
        Aqua.Play("fish12");
        yield return Seconds(5);

        if (!IsLifterPlaying)
            yield break;
        if (RadioHelpClickBubble.Enabled)
            Lifter.AtNextTrigger("back", "readin", "readloop");
        yield return Seconds(4);

        if (!RadioHelpClickBubble.Enabled)
        {
            OnComplete?.Invoke();
            yield break;
        }
        yield return Seconds(1);

        Sounds.RemoveChannel("dance");
        if (!IsLifterPlaying)
            yield break;
        // The mark must be set before AtNextTrigger, because that callback removes it and
        // WaitForAllMarks holds the scene until then.
        AddMark("waitback");
        Lifter.AtNextTrigger(["back"], () => RemoveMark("waitback"));
        yield return WaitForAllMarks();

        Lifter.Disable(additional: false, sprites: false);
        Sfx("l05_cave_s05_Lman_puts_the_Radio_back");
        yield return Lifter.PlayAdditional("return", hideAfterFinish: true, onTrigger: Carry);

        Lifter.PlayInTurn("readin", "readloop");
        OnComplete?.Invoke();
    }

    private bool IsLifterPlaying => Lifter.CurrentAnimation is { Playing: true };

    private void Controls(bool on)
    {
        AntLClickArea.Owner.Active = AntRClickArea.Owner.Active = on;
        AntLeftClickBubble.Enabled = AntRightClickBubble.Enabled = on;
    }

    private void TimeIsUp()
    {
        Disable(RadioHelpClickBubble);
        Log.Info("LOCAL= Disable radio help");
    }

    /// <summary>
    /// Handles the triggers of "return": frame.Int 0 takes the radio off the floor, any other value
    /// sets it down. Smack then draws new stations, turning a drawn 5 into 3 on the left or 2 on
    /// the right, so the dance cannot restart at once.
    /// </summary>
    private void Carry(ClipFrame frame)
    {
        if (frame.Int == 0)
        {
            Radio.Disable();
            return;
        }
        Radio.Play("ridle");
        Controls(true);
        RadioCtrl.Smack();
    }
}
