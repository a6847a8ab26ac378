/*
 * Draws sheet cells one at a time onto a canvas that stays the caller's. Paint clips to the cell,
 * lays down backdrop and ruler, then the worn patches facet by facet, and last the label and the
 * floor. One matrix, the cell's own followed by its corner on the sheet, takes all sprite units to
 * pixels. Shaders are made when a page is first needed and live until Dispose, so that must wait
 * for the last cell.
 */
using SkiaSharp;

namespace Bakery;

/// <summary>Paints the very quads that the game would draw.</summary>
internal sealed class SheetPainter(SKCanvas canvas, SpriteCollection sprites) : IDisposable
{
    private const string LinuxFonts = "/usr/share/fonts";

    private static readonly SKColor Backdrop = new(0x62, 0x5c, 0x84);
    private static readonly SKColor Ruler = new(0xff, 0xff, 0xff, 0x50);

    /// <summary>
    /// Cells of one sheet often draw from the same pages, so a texture is decoded once and its
    /// shader kept.
    /// </summary>
    private readonly Dictionary<Texture, SKShader> _pages = [];
    private readonly SKFont _font = new(AnyFace(), 15);

    public void Paint(SheetCell cell, Vector2 corner)
    {
        var area = SKRect.Create(corner.X, corner.Y, cell.Size.X, cell.Size.Y);
        var place = cell.ToCell * Matrix3x2.CreateTranslation(corner);
        // Lifts the clip again at the end of the method. Without it the next cell would be cut to
        // this one's area.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.ClipRect(area);
        // Clear keeps to the clip, so the cells painted before are left alone.
        canvas.Clear(Backdrop);
        // Below 20 pixels to a unit, dots at every unit would crowd, so they stand 5 units apart.
        Rule(cell.View, place, cell.Zoom < 20 ? 5 : 1);
        foreach (var patch in sprites.PatchesOf(cell.SpriteId).Where(patch => Wardrobe.IsWorn(patch.Extra)))
            sprites.FacetsOf(patch).ForEach(facet => Paint(facet, patch.Tint, place));
        canvas.DrawText(cell.Label, area.Left + 3, area.Top + SheetCell.LabelHeight - 3, SKTextAlign.Left, _font, pen);
        pen.Color = SKColors.Red;
        // The polygon mode joins each point to the next but not the last to the first, so the
        // floor is drawn as an open line.
        if (cell.Floor is { } floor)
            canvas.DrawPoints(SKPointMode.Polygon, Points(place, floor.Points), pen);
    }

    public void Dispose()
    {
        _font.Dispose();
        foreach (var page in _pages.Values)
            page.Dispose();
    }

    // On Linux our build of Skia does not look for fonts by itself.
    private static SKTypeface AnyFace() =>
        Directory.Exists(LinuxFonts)
        && Directory.GetFiles(LinuxFonts, "*.ttf", SearchOption.AllDirectories).MinBy(path => path.Length) is { } font
            ? SKTypeface.FromFile(font)
            : SKTypeface.Default;

    private static SKPoint[] Points(Matrix3x2 place, params Vector2[] points) =>
        [.. points.Select(point => (SKPoint)Vector2.Transform(point, place))];

    /// <summary>
    /// Draws the two axes as thin lines, then a dot at every multiple of the step. Rounding down
    /// starts the dots on the grid: a view from -7 with step 5 begins at -10, and the clip hides
    /// what lies outside.
    /// </summary>
    private void Rule(Rect view, Matrix3x2 place, int step)
    {
        using var pen = new SKPaint { Color = Ruler };
        canvas.DrawPoints(SKPointMode.Lines, Points(place, new(view.X, 0), new(view.Max.X, 0), new(0, view.Y), new(0, view.Max.Y)), pen);
        pen.StrokeWidth = 3;
        for (var x = MathF.Floor(view.X / step) * step; x <= view.Max.X; x += step)
        {
            for (var y = MathF.Floor(view.Y / step) * step; y <= view.Max.Y; y += step)
                canvas.DrawPoint(Vector2.Transform(new Vector2(x, y), place), pen);
        }
    }

    private void Paint(Facet facet, Color tint, Matrix3x2 place)
    {
        // The tint goes on every corner, and Modulate below multiplies it with the texels.
        var (source, color) = (facet.Source, (SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A));
        // Source is a share of the page, but the shader counts in pixels: 0.5 on a page 1024 wide
        // becomes 512. The order must match the corners, so that A gets the source's minimum and C
        // its maximum.
        var texels = Points(Matrix3x2.CreateScale(facet.Page.Width, facet.Page.Height),
            source.Min, new(source.Max.X, source.Y), source.Max, new(source.X, source.Max.Y));
        var corners = Points(place, facet.A, facet.B, facet.C, facet.D);
        using var quad = SKVertices.CreateCopy(SKVertexMode.TriangleFan, corners, texels, [color, color, color, color]);
        using var paint = new SKPaint { Shader = Page(facet.Page), BlendMode = facet.IsLight ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        canvas.DrawVertices(quad, SKBlendMode.Modulate, paint);
    }

    private SKShader Page(Texture texture)
    {
        if (_pages.TryGetValue(texture, out var known))
            return known;
        var pixels = texture.Decode();
        // Premul tells Skia that the colours are already multiplied by their alpha.
        var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // The image can be disposed here because the shader holds its own reference to the pixels.
        using var image = SKImage.FromPixelCopy(layout, pixels.Rgba);
        return _pages[texture] = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
    }
}
