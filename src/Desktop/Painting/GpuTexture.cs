using Raylib_cs;

namespace Desktop;

/// <summary>A texture as the GPU holds it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly uint _id;
    private readonly Lazy<OpaqueCells?>? _cells;
    private bool? _repeats;

    public GpuTexture(Pixels pixels)
    {
        fixed (byte* start = pixels.Rgba)
            _id = Load(start, pixels.Width, pixels.Height);
        // Made when first asked for: the fill test never asks, and most textures made at run time are small.
        _cells = new Lazy<OpaqueCells?>(() => OpaqueCells.Of(pixels));
    }

    public GpuTexture(LoosePixels pixels, OpaqueCells cells)
    {
        _id = Load((void*)pixels.Start, pixels.Width, pixels.Height);
        _cells = new Lazy<OpaqueCells?>(cells);
    }

    /// <summary>An empty one to draw into.</summary>
    public GpuTexture(int width, int height)
    {
        _id = Rlgl.LoadTexture(null, width, height, Format, 1);
        SetFilter(_id, Rlgl.TEXTURE_FILTER_LINEAR);
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Framebuffer, _id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public uint Framebuffer { get; }

    /// <summary>Where its pixels are opaque; none for one that is drawn into.</summary>
    public OpaqueCells? Cells => _cells?.Value;

    /// <summary>The number of the picture in which it was last drawn.</summary>
    public int LastUsed { get; set; }

    public void Bind(bool repeats)
    {
        if (repeats != _repeats)
        {
            _repeats = repeats;
            var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
            Rlgl.TextureParameters(_id, Rlgl.TEXTURE_WRAP_S, wrap);
            Rlgl.TextureParameters(_id, Rlgl.TEXTURE_WRAP_T, wrap);
        }
        Rlgl.EnableTexture(_id);
    }

    public void Dispose()
    {
        if (Framebuffer != 0)
            Rlgl.UnloadFramebuffer(Framebuffer);
        Rlgl.UnloadTexture(_id);
    }

    private static uint Load(void* rgba, int width, int height)
    {
        var id = Rlgl.LoadTexture(rgba, width, height, Format, 1);
        int levels;
        Rlgl.GenTextureMipmaps(id, width, height, Format, &levels);
        // One level at a time: blending two would double the cost of every pixel where there is no real GPU.
        SetFilter(id, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        // Leaning to the finer level keeps edges crisp. Asked for in the shader, it would be worked out for every pixel.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, -40);
        return id;
    }

    private static void SetFilter(uint id, int whenShrunk)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, whenShrunk);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }
}
