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
        var sky = player.Find<Sprite>("ForestSheets/Sky");
        var across = new[] { "ForestSheets/Far", "ForestSheets/Far2", "ForestSheets/Middle/Bank", "ForestFront/Leaves" };
        var grounded = new[] { "ForestSheets/Far", "ForestSheets/Far2", "ForestSheets/Middle/Trees", "ForestSheets/Middle/Bank", "ForestSheets/Near/Trunks" }
            .SelectMany(name => Sprites(player, name)).ToList();
        var front = Sprites(player, "ForestFront/Leaves").ToList();
        Assert.True(grounded.Count >= 30 && front.Count >= 10, $"the sheets were not found ({grounded.Count}, {front.Count})");

        var views = 0;
        foreach (var zoom in Zooms)
        {
            for (var x = Left; x <= Right; x += 2.5f)
            {
                for (var y = Bottom; y <= Top; y += 1.5f)
                {
                    var seen = Look(player, x, y, zoom);
                    if (seen.X < Left - .01f || seen.Max.X > Right + .01f || seen.Y < Bottom - .01f || seen.Max.Y > Top + .01f)
                        continue;
                    views++;
                    Assert.True(sky.Bounds.Contains(seen.Min) && sky.Bounds.Contains(seen.Max), $"the sky leaves a gap in {seen}");
                    foreach (var sheet in across)
                        Assert.True(Covers(Sprites(player, sheet), seen.X, seen.Max.X), $"{sheet} has a gap in {seen}");
                    foreach (var piece in grounded.Where(it => it.Bounds.Overlaps(seen)))
                        Assert.True(piece.Bounds.Y <= Math.Max(seen.Y, HighestGround), $"{piece.Owner.Path} floats in {seen}");
                    foreach (var leaf in front.Where(it => it.Bounds.Overlaps(seen)))
                        Assert.True(leaf.Bounds.Y <= seen.Y, $"{leaf.Owner.Path} shows its foot in {seen}");
                }
            }
        }
        Assert.True(views > 300, $"only {views} views fit the scenery");
    }

    private static bool Covers(IEnumerable<Sprite> pieces, float from, float to)
    {
        foreach (var bounds in pieces.Select(it => it.Bounds).OrderBy(it => it.X))
        {
            if (bounds.X > from)
                return false;
            from = Math.Max(from, bounds.Max.X);
            if (from >= to)
                return true;
        }
        return false;
    }

    private static Rect Look(Player player, float x, float y, float zoom)
    {
        var view = FollowingCamera.Instance;
        view.CameraAct = CameraAction.CutScene;
        (view.Owner.Position, view.ForceZoom) = (new Vector3(x, y, FollowingCamera.Depth), zoom);
        player.Frames(1);
        return Camera.Main!.View;
    }

    private static IEnumerable<Sprite> Sprites(Player player, string holder) =>
        player.Sight.Named(holder).Single().GetAll<Sprite>(includeInactive: true);
}
