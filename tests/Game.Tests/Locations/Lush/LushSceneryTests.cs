using Rehearsal;

namespace Game.Tests;

/// <summary>The lush forest's scenery: wherever the camera may go, from the whole forest at the arrival to the Shipastik close up, the
/// sky is behind it, the far and middle sheets run across it without a gap and stand on the ground, and the near leaves hide their foot.</summary>
public sealed class LushSceneryTests
{
    private const float Left = -48, Right = 82, Bottom = -37, Top = 17;

    // The ground's surface lies nowhere higher than this; what stands behind it may stop anywhere under it.
    private const float HighestGround = -29;

    private static readonly float[] Zooms = [.3f, .45f, .9f, 1, 1.5f, 1.8f];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_view_has_the_sky_behind_it_and_the_sheets_run_across_it_standing_on_the_ground(int width, int height)
    {
        using var player = new Player("location7");
        player.UntilInControl();
        Screen.FitInto(width, height);
        var grounded = new[] { "ForestSheets/Far", "ForestSheets/Far2", "ForestSheets/Middle/Trees", "ForestSheets/Middle/Bank", "ForestSheets/Near/Trunks" }
            .SelectMany(name => ScenerySweep.Sprites(player, name)).ToList();
        var front = ScenerySweep.Sprites(player, "ForestFront/Leaves");
        Assert.True(grounded.Count >= 30 && front.Count >= 10, $"the sheets were not found ({grounded.Count}, {front.Count})");

        var sweep = new ScenerySweep(player, Left, Right, Bottom, Top)
        {
            Sky = player.Find<Sprite>("ForestSheets/Sky"),
            Across = ["ForestSheets/Far", "ForestSheets/Far2", "ForestSheets/Middle/Bank", "ForestFront/Leaves"],
            Grounded = grounded,
            GroundLine = HighestGround,
            Front = front,
        };
        var views = sweep.Views(Zooms);
        Assert.True(views > 300, $"only {views} views fit the scenery");
    }
}
