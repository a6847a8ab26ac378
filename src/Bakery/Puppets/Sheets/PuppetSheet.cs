/*
 * Turns a name and a list of clips or pictures into the bytes of one PNG. Draw loads the sprites
 * and, where there is one, the clip library, which decides between strips of frames and single
 * stills. Flow then gives every cell a corner, and Paint makes a surface that holds them all and
 * hands each cell to a SheetPainter. The strips are lazy queries, so their cells are only made
 * while Flow walks them.
 */
using SkiaSharp;

namespace Bakery;

/// <summary>Draws a puppet's clips as labelled strips of poses, or a file of pictures as a contact sheet, from the open assets.</summary>
public static class PuppetSheet
{
    private const int Width = 1800;
    private const int Gap = 4;
    private const int UsualPoses = 10;

    /// <summary>
    /// Three cells of this width fit in a row: 3 * 592 and two gaps of 4 make 1784 of the 1800
    /// pixels.
    /// </summary>
    private static readonly Vector2 LargestCell = new(592, 420);

    /// <param name="wanted">
    /// Clips or pictures, all of them when there are none. "Walk:20" asks for twenty poses, and "@0,1,8,6" crops each to 8 by 6 units
    /// about (0, 1).
    /// </param>
    /// <exception cref="ArgumentException">A name is unknown.</exception>
    public static byte[] Draw(string name, params string[] wanted)
    {
        var sprites = Assets.Load<SpriteCollection>(name)
            ?? throw new ArgumentException($"There is no puppet or file of pictures '{name}'.");
        var library = Assets.Load<ClipLibrary>(name);
        // The first @ word crops every cell. Later ones are not even parsed, because the query
        // stops at the first.
        var crop = wanted.Where(word => word.StartsWith('@')).Select(Crop).FirstOrDefault();
        var named = wanted.Where(word => !word.StartsWith('@')).ToArray();
        var requests = (named.Length > 0 ? named : sprites.Reels.Select(reel => reel.Name)).Select(each => each.Split(':')).ToList();
        // Find gives null when every name is known, and null does not match the list pattern.
        if (requests.Find(request => sprites.IdOf(request[0]) < 0) is [var unknown, ..])
            throw new ArgumentException($"'{name}' has no '{unknown}'.");

        var zoom = requests.Count <= 3 ? 110 : 66;
        // Stills share one strip and so flow side by side, while each clip has a strip, and
        // therefore a row, of its own.
        var strips = library == null
            ? [requests.Select(request => Still(sprites, request[0], crop))]
            : requests.Select(request => Strip(sprites, library[request[0]]!, Poses(request), zoom, crop));
        return Paint(sprites, Flow(strips));

        // "Walk" gives 10 poses, "Walk:20" gives 20, and "Walk:0" is raised to 1.
        static int Poses(string[] request) => request is [_, var poses] ? Math.Max(1, int.Parse(poses)) : UsualPoses;
    }

    /// <summary>
    /// Anything but four numbers, or a width or height that is not above zero, is refused, since
    /// Fit divides by both.
    /// </summary>
    private static Rect? Crop(string word) =>
        word[1..].Split(',').Select(float.Parse).ToArray() is [var x, var y, > 0 and var w, > 0 and var h]
            ? Rect.Around(new Vector2(x, y), new Vector2(w, h))
            : throw new ArgumentException($"'{word}' is not @x,y,width,height.");

    private static SheetCell Still(SpriteCollection sprites, string picture, Rect? crop)
    {
        var id = sprites.IdOf(picture);
        var bounds = sprites.BoundsOf(id);
        var floor = Assets.Load<Outline>($"{sprites.Name}/{picture}");
        return new SheetCell($"{picture} {bounds.Width:0.#}x{bounds.Height:0.#}", id, crop ?? bounds, Fit(crop ?? bounds, 110), floor);
    }

    private static IEnumerable<SheetCell> Strip(SpriteCollection sprites, Clip clip, int poses, float zoom, Rect? crop)
    {
        var last = clip.Frames.Length - 1;
        // Spreads the poses evenly from the first frame to the last: 5 poses of 9 frames give 0,
        // 2, 4, 6 and 8. A clip with fewer frames than poses repeats some, which Distinct drops.
        // The lower limit of 1 avoids dividing by zero when a single pose is wanted.
        var frames = Enumerable.Range(0, poses).Select(pose => (int)MathF.Round(pose * last / Math.Max(poses - 1f, 1))).Distinct().ToList();
        // All cells of a strip share the union of their bounds, so the puppet keeps its place and
        // size from pose to pose.
        var bounds = crop ?? frames.Select(frame => sprites.BoundsOf(clip.Frames[frame].SpriteId)).Aggregate((a, b) => a.Union(b));
        return frames.Select(frame => new SheetCell(
            frame == 0 ? $"{clip.Name} {clip.Seconds:0.##}s {clip.Wrap}" : $"{frame / clip.Fps:0.##}",
            clip.Frames[frame].SpriteId, bounds, Fit(bounds, zoom)));
    }

    /// <summary>
    /// The zoom is an upper limit. Bounds of 10 by 5 at 110 come out at 59.2, because 592 / 10 is
    /// the tightest of the three.
    /// </summary>
    private static float Fit(Rect bounds, float zoom) =>
        Math.Min(zoom, Math.Min(LargestCell.X / bounds.Width, LargestCell.Y / bounds.Height));

    /// <summary>Each strip begins a new row, and goes on in the next when the row is full.</summary>
    private static List<(SheetCell Cell, Vector2 Corner)> Flow(IEnumerable<IEnumerable<SheetCell>> strips)
    {
        var (placed, bottom) = (new List<(SheetCell, Vector2)>(), 0f);
        foreach (var strip in strips)
        {
            var corner = new Vector2(0, bottom + Gap);
            foreach (var cell in strip)
            {
                // Bottom already lies below the tallest cell so far, so the new row cannot overlap
                // the full one.
                if (corner.X + cell.Size.X > Width)
                    corner = new Vector2(0, bottom);
                placed.Add((cell, corner));
                bottom = Math.Max(bottom, corner.Y + cell.Size.Y + Gap);
                corner.X += cell.Size.X + Gap;
            }
        }
        return placed;
    }

    private static byte[] Paint(SpriteCollection sprites, List<(SheetCell Cell, Vector2 Corner)> cells)
    {
        // Starting from one keeps the surface at 1 by 1 pixel when there are no cells.
        var size = cells.Aggregate(Vector2.One, (most, each) => Vector2.Max(most, each.Corner + each.Cell.Size));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var painter = new SheetPainter(surface.Canvas, sprites);
        surface.Canvas.Clear(new SKColor(0x19, 0x14, 0x33));
        cells.ForEach(each => painter.Paint(each.Cell, each.Corner));
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
