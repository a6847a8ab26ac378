/*
 * Renders a cutout's SVG sheets into one bitmap. Sheet.Of records each sheet and measures it,
 * Print.Of unites the areas and allocates the pixels, and Lay draws the sheets in order, so later
 * ones cover and shade earlier ones. The caller owns the print and disposes it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Bakery;

/// <summary>A cutout as premultiplied pixels.</summary>
/// <param name="Corner">Where the first texel lies, counted in texels from the cutout's origin.</param>
internal sealed record Print(SKBitmap Pixels, SKPointI Corner, float Density) : IDisposable
{
    private const long MostTexels = 40_000_000;

    /// <summary>None when the cutout draws nothing.</summary>
    public static Print? Of(Cutout cutout)
    {
        var sheets = cutout.Sheets.Select(sheet => Sheet.Of(sheet.Svg, sheet.Look, cutout)).OfType<Sheet>().ToList();
        if (sheets.Count == 0)
            return null;

        var whole = sheets.Select(sheet => sheet.Area).Aggregate(SKRectI.Union);
        // Multiplies as long, since the product of two large sides could overflow an int and slip
        // under the limit.
        if ((long)whole.Width * whole.Height > MostTexels)
            throw new ContentException(cutout.Origin, $"{whole.Width} by {whole.Height} texels is too much; lower its data-res.");

        var print = new Print(Blank(whole.Size), whole.Location, cutout.Density);
        using var canvas = new SKCanvas(print.Pixels);
        // Areas may begin at negative texels; this moves their common corner to the bitmap's first
        // texel.
        canvas.Translate(-whole.Left, -whole.Top);
        sheets.ForEach(sheet => sheet.Lay(canvas));
        return print;
    }

    /// <summary>
    /// Paper and Scrap read these texels as uints with alpha in the top byte, so the colour type
    /// must not change alone.
    /// </summary>
    public static SKBitmap Blank(SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Dispose() => Pixels.Dispose();

    private sealed record Sheet(SKPicture Shapes, SKRectI Area, Paper? Paper)
    {
        public static Sheet? Of(string markup, Look look, Cutout cutout)
        {
            using var svg = SKSvg.CreateFromSvg(markup);
            using var recorder = new SKPictureRecorder();

            // Recording with a tree shrinks the picture's bounds to what it really draws.
            var canvas = recorder.BeginRecording(new SKRect(-1e6f, -1e6f, 1e6f, 1e6f), useRTree: true);
            var toTexels = cutout.Axis * Matrix3x2.CreateScale(cutout.Density);
            // The matrices apply from left to right: the point at Drawing.Reach becomes the
            // origin, then the axis turns it, then density scales it.
            canvas.SetMatrix((Matrix3x2.CreateTranslation(-Drawing.Reach, -Drawing.Reach) * toTexels).ToSkia());
            svg.Picture?.Playback(canvas);
            var shapes = recorder.EndRecording();
            // The recording starts out 2e6 wide, so a width above 1e6 is taken for bounds that
            // never shrank around any shape.
            if (shapes.CullRect.Width <= 0 || shapes.CullRect.Width > 1e6f)
                return null;

            var size = new Vector2(shapes.CullRect.Width, shapes.CullRect.Height) / cutout.Resolution;
            var paper = look == Look.Paper ? new Paper(size, cutout.Resolution, cutout.Axis) : null;
            var margin = paper?.Margin ?? 2;
            // Rounds outwards before adding the margin: with a margin of 2, an extent from 10.3 to
            // 20.2 becomes 8 to 23.
            return new Sheet(shapes, SKRectI.Inflate(SKRectI.Ceiling(shapes.CullRect, outwards: true), margin, margin), paper);
        }

        /// <summary>
        /// Disposes the recorded shapes, so a sheet can be laid only once.
        /// </summary>
        public void Lay(SKCanvas canvas)
        {
            using var shapes = Shapes;
            if (Paper == null)
            {
                canvas.DrawPicture(shapes);
                return;
            }

            // A bitmap of its own keeps the roughening off the sheets already laid and lets the
            // shadow follow this sheet's outline.
            using var alone = Blank(Area.Size);
            using (var own = new SKCanvas(alone))
                own.DrawPicture(shapes, -Area.Left, -Area.Top);
            Paper.Roughen(alone, Area.Location);
            // Lets the image share the texels instead of copying them, so it must follow the last
            // write.
            alone.SetImmutable();
            using var image = SKImage.FromBitmap(alone);
            using var shadow = Paper.Shadow();
            using var paint = new SKPaint { ImageFilter = shadow };
            canvas.DrawImage(image, Area.Left, Area.Top, SKSamplingOptions.Default, paint);
        }
    }
}
