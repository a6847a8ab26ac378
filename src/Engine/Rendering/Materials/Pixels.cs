using SkiaSharp;

namespace Engine;

/// <summary>A picture in memory: four bytes a pixel, premultiplied by alpha, top row first. Safe to use on any thread.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    private SKImageInfo Layout => LayoutOf(Width, Height);

    public static Pixels Plain(int width, int height, Color color) => Painted(width, height, _ => color);

    /// <param name="paint">The colour at a point, given as shares of the width and the height.</param>
    public static Pixels Painted(int width, int height, Func<Vector2, Color> paint)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = paint(new Vector2((i % width + .5f) / width, (i / width + .5f) / height));
            BitConverter.TryWriteBytes(rgba.AsSpan(i * 4), Vertex.Pack(color * new Color(color.A, color.A, color.A)));
        }
        return new Pixels(width, height, rgba);
    }

    /// <summary>Reads a PNG or a JPEG; none when the bytes are neither, or are damaged.</summary>
    public static Pixels? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec == null)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(LayoutOf(width, height), out var rgba) == SKCodecResult.Success ? new Pixels(width, height, rgba) : null;
    }

    /// <summary>The size that a PNG or a JPEG says it has, read from its header alone; none when the bytes are neither.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        return codec == null ? null : (codec.Info.Width, codec.Info.Height);
    }

    public Color At(int x, int y) => Vertex.Unpack(BitConverter.ToUInt32(Rgba, (y * Width + x) * 4));

    public Pixels Scaled(int width, int height)
    {
        using var source = SKImage.FromPixelCopy(Layout, Rgba);
        using var scaled = new SKBitmap(LayoutOf(width, height));
        using var target = scaled.PeekPixels();
        source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new Pixels(width, height, scaled.Bytes);
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
