namespace Engine;

/// <summary>
/// A picture to draw with; (0, 0) is its top-left corner and (1, 1) its bottom-right.
/// A baked one is an ordinary PNG with straight alpha, and is not decoded until a window wants it.
/// </summary>
public sealed class Texture : IAsset<Texture>
{
    public static readonly Texture White = From(Pixels.Plain(1, 1, Color.White), "white");

    /// <summary>A round spot that fades out to its rim.</summary>
    public static readonly Texture Soft = From(Pixels.Painted(64, 64, SoftSpot), "soft");

    private readonly Func<Pixels?>? _decode;
    private readonly Lazy<(int Width, int Height)> _size;
    private AssetEntry? _entry;

    private Texture(string name, Func<(int, int)> size, Func<Pixels?>? decode) => (Name, _size, _decode) = (name, new(size), decode);

    public string Name { get; }

    public int Width => _size.Value.Width;

    public int Height => _size.Value.Height;

    public bool IsBaked { get; private init; }

    /// <summary>Has no pixels of its own: a camera or a pane draws into it.</summary>
    public bool IsTarget => _decode == null;

    public static Texture Read(AssetEntry entry) =>
        new(entry.Name, () => PngSize((entry with { Length = PngHeadBytes }).ReadBytes()), () => Pixels.Decode(entry.ReadBytes())) { IsBaked = true, _entry = entry };

    public static Texture From(Pixels pixels, string name = "") => new(name, () => (pixels.Width, pixels.Height), () => pixels);

    /// <summary>From a PNG or a JPEG; none when the bytes are neither, or are damaged.</summary>
    public static Texture? FromFile(byte[] file, string name = "") => Pixels.Decode(file) is { } pixels ? From(pixels, name) : null;

    /// <summary>
    /// From a PNG or a JPEG, none when the bytes are neither. The pixels are decoded on another thread from now on, so that the
    /// frame that asks goes on at once; damaged ones show nothing.
    /// </summary>
    public static Texture? FromFileInBackground(byte[] file, string name = "")
    {
        if (Pixels.SizeOf(file) is not var (width, height))
            return null;
        var decoding = Task.Run(() => Pixels.Decode(file) ?? Pixels.Plain(1, 1, Color.Clear));
        return new Texture(name, () => (width, height), () => decoding.GetAwaiter().GetResult());
    }

    public static Texture Target(int width, int height, string name = "") => new(name, () => (width, height), null);

    /// <summary>Slow for a baked texture, and safe on any thread.</summary>
    public Pixels Decode() => _decode?.Invoke() ?? throw new InvalidDataException($"The texture '{Name}' has no pixels to read.");

    /// <summary>As <see cref="Decode"/>, into memory that whoever takes it must free; none for a texture that is not baked.</summary>
    public LoosePixels? DecodeLoose() => _entry is { } entry
        ? LoosePixels.Read(entry) ?? throw new InvalidDataException($"The texture '{Name}' is damaged.")
        : null;

    public override string ToString() => Name;

    private static Color SoftSpot(Vector2 point) =>
        Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - (point * 2 - Vector2.One).LengthSquared()), 3));

    // The signature, then the header's length, kind, width and height.
    private const int PngHeadBytes = 24;

    private static (int, int) PngSize(byte[] png) => (BigEndian(png.AsSpan(16)), BigEndian(png.AsSpan(20)));

    private static int BigEndian(ReadOnlySpan<byte> bytes) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes);
}
