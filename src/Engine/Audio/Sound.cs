using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A recording. Its samples are read only when a device plays it, so a headless run never touches them.</summary>
public sealed class Sound(string name, int rate, int channels, int frames, Func<short[]> read) : IAsset<Sound>
{
    /// <summary>Anything longer is not worth keeping in memory between two plays.</summary>
    private const float ShortSeconds = 2;

    private const int HeaderBytes = 2 * sizeof(int);

    private short[]? _samples;

    /// <summary>Without its folders: "Sound/Music/menu" is called "menu".</summary>
    public string Name { get; } = name[(name.LastIndexOf('/') + 1)..];

    public int Rate => rate;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => frames / (float)rate;

    public bool Preload => Length <= ShortSeconds;

    /// <summary>Its samples are in memory.</summary>
    public bool IsRead => _samples != null;

    /// <summary>Interleaved.</summary>
    public short[] Samples => _samples ??= read();

    /// <summary>Silence of a given length.</summary>
    public static Sound Blank(string name, float seconds) =>
        new(name, 1000, 1, (int)(seconds * 1000), () => new short[(int)(seconds * 1000)]);

    public static Sound Read(AssetEntry entry)
    {
        using var header = (entry with { Length = HeaderBytes }).Open();
        var (rate, channels) = (header.ReadInt32(), header.ReadInt32());
        var count = (entry.Length - HeaderBytes) / sizeof(short);
        return new Sound(entry.Name, rate, channels, count / channels, () =>
        {
            var samples = new short[count];
            using var file = File.OpenRead(entry.Pack);
            file.Position = entry.Offset + HeaderBytes;
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        });
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(rate);
        writer.Write(channels);
        writer.Write(MemoryMarshal.AsBytes(Samples.AsSpan()));
    }

    /// <summary>Lets go of the samples. Whatever is playing them keeps them to its end, and the next play reads them again.</summary>
    public void Unload() => _samples = null;
}
