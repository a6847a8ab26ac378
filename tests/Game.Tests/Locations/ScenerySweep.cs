using Rehearsal;

namespace Game.Tests;

/// <summary>
/// Holds the camera still on a grid over a scenery's extent, at each zoom, and judges every view that fits inside it: the sky is
/// behind it, the sheets that run across leave no gap, nothing that stands on the ground floats above the ground's line, and the
/// near sheet hides its foot below the view.
/// </summary>
public sealed class ScenerySweep(Player player, float left, float right, float bottom, float top)
{
    public required Sprite Sky { get; init; }

    /// <summary>The holders whose sprites must run across every view from side to side.</summary>
    public required string[] Across { get; init; }

    /// <summary>What stands on the ground. A view whose foot is above the line may show ground there, and so it may stop there.</summary>
    public required IReadOnlyList<Sprite> Grounded { get; init; }

    public required float GroundLine { get; init; }

    /// <summary>The near sheet, whose foot no view may show.</summary>
    public required IReadOnlyList<Sprite> Front { get; init; }

    /// <summary>All the sprites under a holder, awake or not.</summary>
    public static IReadOnlyList<Sprite> Sprites(Player player, string holder) =>
        player.Sight.Named(holder).Single().GetAll<Sprite>(includeInactive: true).ToList();

    /// <summary>Judges every view that fits the extent at these zooms, and says how many there were.</summary>
    public int Views(IEnumerable<float> zooms)
    {
        var views = 0;
        foreach (var zoom in zooms)
        {
            for (var x = left; x <= right; x += 2.5f)
            {
                for (var y = bottom; y <= top; y += 1.5f)
                {
                    var seen = ViewFrom(player, x, y, zoom);
                    if (seen.X < left - .01f || seen.Max.X > right + .01f || seen.Y < bottom - .01f || seen.Max.Y > top + .01f)
                        continue;
                    views++;
                    Judge(seen);
                }
            }
        }
        return views;
    }

    private void Judge(Rect seen)
    {
        Assert.True(Sky.Bounds.Contains(seen.Min) && Sky.Bounds.Contains(seen.Max), $"the sky leaves a gap in {seen}");
        foreach (var sheet in Across)
            Assert.True(Covers(Sprites(player, sheet), seen.X, seen.Max.X), $"{sheet} has a gap in {seen}");
        foreach (var piece in Grounded.Where(it => it.Bounds.Overlaps(seen)))
            Assert.True(piece.Bounds.Y <= Math.Max(seen.Y, GroundLine), $"{piece.Owner.Path} floats in {seen}");
        foreach (var near in Front.Where(it => it.Bounds.Overlaps(seen)))
            Assert.True(near.Bounds.Y <= seen.Y, $"{near.Owner.Path} shows its foot in {seen}");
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

    /// <summary>Holds the camera still there for a frame, and says what it sees.</summary>
    public static Rect ViewFrom(Player player, float x, float y, float zoom)
    {
        var view = FollowingCamera.Instance;
        view.CameraAct = CameraAction.CutScene;
        (view.Owner.Position, view.ForceZoom) = (new Vector3(x, y, FollowingCamera.Depth), zoom);
        player.Frames(1);
        return Camera.Main!.View;
    }
}
