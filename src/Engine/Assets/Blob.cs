namespace Engine;

/// <summary>Bytes that the game makes sense of by itself.</summary>
public sealed record Blob(string Name, byte[] Bytes) : IAsset<Blob>
{
    public static Blob Read(AssetEntry entry) => new(entry.Name, entry.ReadBytes());
}
