namespace Engine;

/// <summary>Where one asset lies in a pack file. Safe to read from any thread.</summary>
public sealed record AssetEntry(string Kind, string Name, string Pack, long Offset, int Length)
{
    public byte[] ReadBytes()
    {
        using var file = File.OpenRead(Pack);
        var bytes = new byte[Length];
        file.Position = Offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    public BinaryReader Open() => new(new MemoryStream(ReadBytes()));
}
