/*
 * Checks that the camera's cover is visible during its fade and that following survives a drag
 * which is forbidden before the pointer is let go.
 */
namespace Game.Tests;

public sealed class CameraTests : OnStage
{
    [Fact]
    public void The_cover_can_be_seen_while_it_fades_in()
    {
        // The cover is cleared first, so that the fade starts from transparent. Half way through
        // one second its alpha must lie between the two ends.
        View.CoverSetActive(false, 0.1f);
        Player.Wait(0.3f);
        View.CoverSetActive(true, 1);
        Player.Wait(0.5f);
        Assert.True(View.Cover.IsLive);
        Assert.InRange(View.Cover.Color.A, 0.2f, 0.95f);
    }

    [Fact]
    public void A_drag_that_is_forbidden_half_way_does_not_stop_the_camera_following()
    {
        Player.Hold(Screen.Size / 2);
        Player.Point(Screen.Size / 2 + new Vector2(60, 0));
        View.DragDropEnabled = false;
        Player.LetGo();

        Player.TapFloor(5);
        Player.Wait(1);
        Assert.Equal(CameraAction.Following, View.CameraAct);
    }
}
