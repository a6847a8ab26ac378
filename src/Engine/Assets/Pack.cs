/*
 * Collects assets in memory through Add, and ToBytes lays them out as a table followed by their
 * bytes. List reads back the table alone and turns its lengths into absolute offsets, so an asset
 * can be opened later without loading the others. No offset is stored, so table and bytes must
 * keep the same order.
 */
namespace Engine;

/// <summary>A file of assets: a table of kinds, names and lengths, then the bytes in the same order.</summary>
public sealed class Pack
{
    private readonly List<(string Kind, string Name, byte[] Bytes)> _assets = [];

    public static List<AssetEntry> List(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var table = reader.ReadList(() => (Kind: reader.ReadString(), Name: reader.ReadString(), Length: reader.ReadInt32()));
        // The table ends here: with lengths 10 and 5 the assets start at this position and 10
        // bytes after it.
        var offset = reader.BaseStream.Position;
        var entries = new List<AssetEntry>();
        foreach (var (kind, name, length) in table)
        {
            entries.Add(new AssetEntry(kind, name, path, offset, length));
            offset += length;
        }
        return entries;
    }

    public void Add<T>(string name, byte[] bytes) where T : class, IAsset<T> => _assets.Add((typeof(T).Name, name, bytes));

    public void Add<T>(string name, Action<BinaryWriter> write) where T : class, IAsset<T> => Add<T>(name, Binary.Bytes(write));

    public byte[] ToBytes() => Binary.Bytes(writer =>
    {
        writer.WriteList(_assets, asset =>
        {
            writer.Write(asset.Kind);
            writer.Write(asset.Name);
            writer.Write(asset.Bytes.Length);
        });
        _assets.ForEach(asset => writer.Write(asset.Bytes));
    });
}
