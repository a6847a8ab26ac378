/*
 * Keeps a list of asset names, stored as counted strings, and loads through Assets only what is on
 * it.
 */
namespace Engine;

/// <summary>A named set of assets that are wanted together.</summary>
public sealed class Bundle(string name, string[] contents) : IAsset<Bundle>
{
    public string Name => name;

    public IReadOnlyList<string> Contents => contents;

    public static Bundle Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new Bundle(entry.Name, reader.ReadList(reader.ReadString));
    }

    public void Write(BinaryWriter writer) => writer.WriteList(contents, writer.Write);

    /// <summary>
    /// An unlisted name gives null even when the catalog has such an asset.
    /// </summary>
    public T? Load<T>(string asset) where T : class, IAsset<T> => contents.Contains(asset) ? Assets.Load<T>(asset) : null;

    public AssetRequest<T> LoadInBackground<T>(string asset) where T : class, IAsset<T> => new(Load<T>(asset));
}
