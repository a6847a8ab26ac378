using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Decoded pixels laid out as <see cref="Pixels"/>, but outside the collected heap: for a backend that copies them away at once.
/// A page of scenery is many megabytes, and a collected copy of each would linger long after the GPU has its own.
/// </summary>
public sealed class LoosePixels : IDisposable
{
    private LoosePixels(int width, int height) =>
        (Width, Height, Start) = (width, height, Marshal.AllocHGlobal((nint)width * height * 4));

    ~LoosePixels() => Free();

    public int Width { get; }

    public int Height { get; }

    /// <summary>The top row's first byte; nothing once disposed.</summary>
    public nint Start { get; private set; }

    /// <summary>Reads a baked PNG or JPEG, whose file bytes stay out of the collected heap too; none when it is damaged.</summary>
    public static LoosePixels? Read(AssetEntry entry)
    {
        using var file = File.OpenRead(entry.Pack);
        file.Position = entry.Offset;
        using var bytes = SkiaSharp.SKData.Create(file, entry.Length);
        using var codec = bytes == null ? null : SkiaSharp.SKCodec.Create(bytes);
        if (codec == null)
            return null;
        var pixels = new LoosePixels(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(Pixels.LayoutOf(pixels.Width, pixels.Height), pixels.Start) == SkiaSharp.SKCodecResult.Success)
            return pixels;
        pixels.Dispose();
        return null;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (Start != 0)
            Marshal.FreeHGlobal(Start);
        Start = 0;
    }
}
