/*
 * Shows each kind of hint through IHelpObject and checks the picture, the camera and the light at
 * set times. Hints standing in the scene take the camera and end by themselves, while fingers
 * pinned to the screen stay until Hide or, for some, until a scripted scene begins.
 */
namespace Game.Tests;

public sealed class HintKindTests : WithProps
{
    [Theory]
    [InlineData("ClipHint", "Shown")]
    [InlineData("BubbleHint", "ThoughtL")]
    public void A_hint_that_stands_in_the_scene_has_the_camera_until_its_clip_ends(string hint, string picture)
    {
        var (shown, ends) = (Prop($"{hint}/{picture}"), 0);
        Player.Find<IHelpObject>(hint).Show(() => ends++, Vector3.Zero);
        Player.Wait(1.7f);
        // At 1.7 seconds the picture is up and the camera stands at 4. By 4.7 both are released,
        // and the callback has run once.
        Assert.Equal((true, CameraAction.CutScene), (shown.Active, View.CameraAct));
        Assert.Equal(4, View.Owner.Position.X, 0.01);

        Player.Wait(3);
        Assert.Equal((false, CameraAction.FreeView, 1), (shown.Active, View.CameraAct, ends));
    }

    [Theory]
    [InlineData("PinnedHint", false)]
    [InlineData("LitHint", true)]
    public void A_pinned_finger_keeps_its_place_on_the_screen(string hint, bool outlastsAScene)
    {
        var finger = Prop($"{hint}/Shown");
        Player.Find<IHelpObject>(hint).Show(null, Vector3.Zero);
        Player.WalkTo(4);
        Assert.True(finger.Active);
        // He has walked to 4 since the hint appeared, so the finger's world position is turned
        // back into viewport terms to show that it kept to a quarter across and three quarters up.
        Assert.Equal(0, Vector2.Distance(new(0.25f, 0.75f), Camera.Main!.WorldToViewport(finger.Position)), 0.001);

        Mode = Globals.GameModes.Cutscene;
        Player.Wait(0.3f);
        Assert.Equal((outlastsAScene, outlastsAScene), (finger.Active, Prop("Light").Active));
        Player.Find<IHelpObject>(hint).Hide();
        Assert.False(finger.Active || Prop("Light").Active);
    }

    [Fact]
    public void A_finger_on_the_hud_moves_again_each_time_it_is_shown()
    {
        var (hint, finger) = (Player.Find<IHelpObject>("HudHint"), Prop("HudHint/Shown"));
        // The second pass would catch a finger left at the end of its path by the first: half a
        // second in, it must again be between 15 and 35.
        for (var time = 0; time < 2; time++)
        {
            hint.Show(null, Vector3.Zero);
            Player.Wait(0.5f);
            Assert.InRange(finger.LocalPosition.X, 15, 35);
            Player.Wait(1);
            hint.Hide();
        }
    }
}
