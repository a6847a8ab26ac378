using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bakery;

/// <summary>The look that every sheet shares: a slightly torn edge, fibre grain, and a soft shadow on what lies behind.</summary>
/// <param name="size">The sheet's size in the drawing's pixels. Small sheets are cut finer and lie flatter.</param>
/// <param name="resolution">Texels to a pixel.</param>
/// <param name="up">Turns the drawing's directions into the image's.</param>
internal sealed class Paper(Vector2 size, float resolution, Matrix3x2 up)
{
    private const int NoiseSide = 256;

    private static readonly SKColor ShadowColor = new(0x12, 0x0e, 0x26, 0x78);
    private static readonly float[] Noise = MakeNoise();

    private readonly float _weight = Math.Clamp(MathF.Sqrt(size.X * size.Y) / 220, 0.2f, 1);

    // Few texels make coarse grain, so far sheets get less of it.
    private readonly float _grain = 0.075f * Math.Min(resolution, 1);

    /// <summary>How far beyond the shapes the edge and the shadow reach, in texels.</summary>
    public int Margin => (int)(26 * _weight * resolution) + 2;

    public SKImageFilter Shadow()
    {
        var (fall, blur) = (Vector2.TransformNormal(new Vector2(3, 5), up) * _weight * resolution, 6 * _weight * resolution);
        return SKImageFilter.CreateDropShadow(fall.X, fall.Y, blur, blur, ShadowColor);
    }

    /// <param name="corner">Where the image lies among the cutout's texels, so that the grain runs on from sheet to sheet.</param>
    public void Roughen(SKBitmap sheet, SKPointI corner)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var (smooth, width, height) = (pixels.ToArray(), sheet.Width, sheet.Height);
        var (tear, coarse, fibre) = (1.5f * MathF.Sqrt(_weight) * resolution, 0.09f / resolution, Math.Min(0.8f / resolution, 0.8f));
        var upright = up.Inverse();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = Vector2.TransformNormal(new Vector2(x + corner.X, y + corner.Y), upright);
                var (u, v) = (at.X, at.Y);
                var (across, down) = (Wobble(u * coarse, v * coarse), Wobble(v * coarse + 91, u * coarse));
                var color = Sample(smooth, width, height, x + tear * across, y + tear * down);
                if (color.W > 0)
                    color *= new Vector4(new Vector3(1 - Math.Max(0, 0.025f + _grain * Wobble(u * fibre, v * fibre * 0.4f))), 1);
                color += new Vector4(0.5f);
                pixels[y * width + x] = (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;
            }
        }
    }

    private static Vector4 Sample(uint[] pixels, int width, int height, float x, float y)
    {
        var (left, top) = (Math.Clamp((int)x, 0, width - 2), Math.Clamp((int)y, 0, height - 2));
        var (at, across) = (top * width + left, Math.Clamp(x - left, 0, 1));
        var (a, b, c, d) = (pixels[at], pixels[at + 1], pixels[at + width], pixels[at + width + 1]);
        return a == b && a == c && a == d ? Split(a)
            : Vector4.Lerp(Vector4.Lerp(Split(a), Split(b), across), Vector4.Lerp(Split(c), Split(d), across), Math.Clamp(y - top, 0, 1));

        static Vector4 Split(uint pixel) => new(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24);
    }

    /// <summary>From -1 to 1, changing about once a unit.</summary>
    private static float Wobble(float x, float y)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return float.Lerp(Row(top), Row(top + 1), y - top);

        float Row(int row) => float.Lerp(At(left, row), At(left + 1, row), x - left);

        static float At(int x, int y) => Noise[(y & NoiseSide - 1) * NoiseSide + (x & NoiseSide - 1)];
    }

    private static float[] MakeNoise()
    {
        var dice = new Random(4);
        return [.. Enumerable.Range(0, NoiseSide * NoiseSide).Select(_ => dice.NextSingle() * 2 - 1)];
    }
}
