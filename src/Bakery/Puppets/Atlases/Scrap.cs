using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bakery;

/// <summary>A piece of a print on its way into an atlas, with a rim of its true surroundings so that filtering shows no seam.</summary>
/// <param name="Area">What it covers of the cutout, in the cutout's pixels.</param>
/// <param name="Size">In texels, without the rim.</param>
internal sealed record Scrap(Rect Area, SKSizeI Size, SKBitmap Pixels)
{
    public const int Rim = 4;

    /// <summary>A print that fits in here stays whole, since a cut may show as a crack once it turns or bends.</summary>
    public const int Largest = 512;

    private const int Cell = 256 - 2 * Rim;

    // Scraps begin on multiples of this, so that the smaller copies of a page do not mix neighbours.
    private const int Grid = 8;

    /// <summary>Cuts a print into squares and trims each, so that empty space is neither stored nor drawn.</summary>
    public static List<Scrap> Of(Print print)
    {
        var whole = Inked(print.Pixels, print.Pixels.Info.Rect);
        if (!whole.IsEmpty && Math.Max(whole.Width, whole.Height) <= Largest - 2 * Rim)
            return [Cut(print, whole)];

        var scraps = new List<Scrap>();
        for (var top = whole.Top; top < whole.Bottom; top += Cell)
        {
            for (var left = whole.Left; left < whole.Right; left += Cell)
            {
                if (Inked(print.Pixels, SKRectI.Intersect(SKRectI.Create(left, top, Cell, Cell), whole)) is { IsEmpty: false } inked)
                    scraps.Add(Cut(print, inked));
            }
        }
        return scraps;
    }

    private static Scrap Cut(Print print, SKRectI inked)
    {
        var pixels = Print.Blank(new SKSizeI(OnGrid(inked.Width), OnGrid(inked.Height)));
        Skia.Copy(print.Pixels, pixels, new SKPointI(Rim - inked.Left, Rim - inked.Top));
        var corner = new Vector2(print.Corner.X + inked.Left, print.Corner.Y + inked.Top);
        var area = Rect.Between(corner / print.Density, (corner + new Vector2(inked.Width, inked.Height)) / print.Density);
        return new Scrap(area, inked.Size, pixels);

        static int OnGrid(int length) => (length + 2 * Rim + Grid - 1) / Grid * Grid;
    }

    /// <summary>What is not transparent within a rectangle, and one texel more for a smooth edge.</summary>
    private static SKRectI Inked(SKBitmap bitmap, SKRectI within)
    {
        const uint Faint = 0x01ffffff;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, inked) = (bitmap.Width, SKRectI.Empty);
        for (var y = within.Top; y < within.Bottom; y++)
        {
            var row = pixels.Slice(y * width + within.Left, within.Width);
            if (row.IndexOfAnyExceptInRange(0u, Faint) is >= 0 and var first)
            {
                var line = new SKRectI(within.Left + first - 1, y - 1, within.Left + row.LastIndexOfAnyExceptInRange(0u, Faint) + 2, y + 2);
                inked = inked.IsEmpty ? line : SKRectI.Union(inked, line);
            }
        }
        return SKRectI.Intersect(inked, within);
    }
}
