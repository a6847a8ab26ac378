using Rehearsal;

namespace Game.Tests;

/// <summary>The grey wood's scenery: wherever the camera may go, in either scene, it finds the wood painted from the sky to the floor.</summary>
public sealed class WoodSceneryTests
{
    private const float Left = -66.7f, Right = 65.1f, Bottom = -9.5f, Top = 13.5f;

    // The sole line lies no lower than this; what stands behind the floor may stop just under it.
    private const float LowestFloor = -4.05f;

    // From the wheel's furthest out to the hermits' close look, and a little beyond.
    private static readonly float[] Zooms = [.9f, 1, 1.25f, 1.6f, 2];

    [Theory]
    [InlineData("location6", 1280, 720)]
    [InlineData("location6", 1024, 768)]
    [InlineData("location6_2", 1280, 720)]
    [InlineData("location6_2", 1024, 768)]
    public void Every_view_has_the_sky_behind_it_and_the_banks_and_near_ferns_run_out_of_it_without_a_gap(string scene, int width, int height)
    {
        using var player = new Player(scene);
        player.UntilInControl();
        Screen.FitInto(width, height);
        var grounded = new[] { "Far", "Far2", "WoodSheets/Middle/Bank", "WoodSheets/Back/Bank" }
            .SelectMany(name => ScenerySweep.Sprites(player, name)).ToList();
        var front = ScenerySweep.Sprites(player, "WoodFront/Ferns");
        Assert.True(grounded.Count >= 20 && front.Count >= 15, $"the sheets were not found ({grounded.Count}, {front.Count})");

        var sweep = new ScenerySweep(player, Left, Right, Bottom, Top)
        {
            Sky = player.Find<Sprite>("Sky"),
            Across = ["WoodSheets/Middle/Bank", "WoodSheets/Back/Bank"],
            Grounded = grounded,
            GroundLine = LowestFloor,
            Front = front,
        };
        var views = sweep.Views(Zooms);
        Assert.True(views > 150, $"only {views} views fit the scenery");
    }

    [Theory]
    [InlineData("location6", 1)]
    [InlineData("location6_2", 1.5f)]
    public void Walking_the_length_of_the_wood_Ziv_is_never_lost_behind_a_near_trunk(string scene, float zoom)
    {
        using var player = new Player(scene);
        player.LandInWood();
        player.LeaveCabin(42);
        FollowingCamera.Instance.Zoom = zoom;
        var covered = new List<string>();
        var watch = new SeamWatch(player.Sight, TextWriter.Null, caption =>
        {
            if (caption.StartsWith("covered"))
                covered.Add($"{caption} with Ziv at x {player.Sight.HeroX:0.0}");
        });
        foreach (var goal in new[] { -58f, 60f })
        {
            for (var taps = 0; taps < 40 && Math.Abs(player.Sight.HeroX - goal) > .5f; taps++)
            {
                player.TapFloor(goal);
                for (var frame = 0; frame < 45; frame++)
                {
                    player.Frames(1);
                    watch.AfterFrame();
                }
            }
        }
        Assert.InRange(player.Sight.HeroX, 59.5f, 60.5f);
        Assert.Empty(covered);
    }
}
