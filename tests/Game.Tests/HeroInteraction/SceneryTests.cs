/*
 * Scripts the camera through moves that aim beyond the scenery and checks the visible area on
 * every frame of each move, at two window widths.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    public void Not_even_a_script_takes_the_view_past_the_scenery(int width)
    {
        using var player = new Player("location8", new Options { Size = (width, 720) }, fixtures: true);
        player.UntilInControl();
        var (camera, lens) = (FollowingCamera.Instance, Camera.Main!);
        (Globals.Instance.GameMode, camera.CameraAct) = (Globals.GameModes.Cutscene, CameraAction.CutScene);

        foreach (var (x, y, zoom) in new[] { (0, 0, 0.5f), (-30, -12, 1), (19, 8, 2) })
        {
            var move = camera.MoveTo(x, y, zoom, 1);
            while (move.IsPlaying)
            {
                player.Frames(1);
                // Takes the farther edge on each axis, measured from the origin, so one check
                // covers all four sides: edges at -20 and 15 give 20.
                var reach = Vector2.Max(-lens.View.Min, lens.View.Max);
                Assert.True(reach is { X: < 20.001f, Y: < 9.001f }, $"{lens.View}");
            }
        }

        Assert.Equal(2, lens.Zoom);
        Assert.Equal(0, Vector2.Distance(new Vector2(20, 9), lens.View.Max), 0.001f);
    }
}
