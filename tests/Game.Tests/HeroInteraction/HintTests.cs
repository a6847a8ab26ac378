/*
 * Tests HelpManager's hints by tag: shown at once, offered as an idea or started after a wait. The
 * tests begin a hint, interrupt it or let time pass, and then read the mode, the camera, the
 * finger or the current tag.
 */
namespace Game.Tests;

public sealed class HintTests : OnStage
{
    private static HelpManager Hints => HelpManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_that_a_scene_interrupts_leaves_mode_and_camera_to_the_scene(bool stillAnIdea)
    {
        if (stillAnIdea)
            Hints.EnableHelp("greet");
        else
            Hints.ShowHelp("greet");
        Player.Wait(0.5f);

        // The scene begins half a second into the hint, and the five seconds after it give a late
        // ending of the hint time to disturb the mode or camera.
        Player.Find<CutsceneBase>("Greeting").CommonCutsceneBegin(null);
        Player.Wait(5);
        Assert.Equal((Globals.GameModes.Cutscene, CameraAction.CutScene), (Mode, View.CameraAct));
    }

    [Fact]
    public void A_finger_shows_itself_after_its_delay_and_stays_until_its_hint_is_dropped()
    {
        var finger = Player.Find<HelpFinger>("LeverHint").Finger;
        Hints.WaitForHelp("lever");
        // The finger is still away at 0.9 seconds and is up at 3.9, where it stays until the tag
        // is disabled.
        Player.Wait(0.9f);
        Assert.False(finger.IsLive);
        Player.Wait(3);
        Assert.True(finger is { IsLive: true, Playing: true, Owner.Position.X: -6 });
        Hints.DisableHelp("lever");
        Assert.False(finger.IsLive);
    }

    [Fact]
    public void Asking_too_early_gets_a_shrug_and_does_not_lose_the_real_hint()
    {
        Hints.WaitForHelp("greet");
        Player.Tap("HelpButton");
        Player.Wait(1);
        Assert.True(Player.Find<HelpBubble>("NoHint").PartL.IsLive);

        // The wait for the real hint goes on after the shrug, and it comes due while the key is
        // held for 3.2 seconds.
        Player.Press(Key.Right, 3.2f);
        Assert.Equal((true, "greet"), (Hints.HasHelp, Hints.CurrentTag));
    }
}
