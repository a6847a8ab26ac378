/*
 * Bridges the numerics types and SkiaSharp, and copies texels between bitmaps.
 */
using SkiaSharp;

namespace Bakery;

internal static class Skia
{
    /// <summary>
    /// Matrix3x2 keeps its translation in the third row, SKMatrix in the third column, hence the
    /// swapped order.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Lays one bitmap's texels into another, as far as they fit.</summary>
    public static void Copy(SKBitmap from, SKBitmap to, SKPointI corner)
    {
        // A negative corner skips the source's first texels.
        var shared = SKRectI.Intersect(SKRectI.Create(corner, from.Info.Size), to.Info.Rect);
        for (var y = shared.Top; y < shared.Bottom; y++)
            from.GetPixelSpan(shared.Left - corner.X, y - corner.Y)[..(shared.Width * from.BytesPerPixel)]
                .CopyTo(to.GetPixelSpan(shared.Left, y));
    }
}
