namespace Engine;

/// <summary>Every baked asset by kind and name. A name is only ever looked up here and never becomes a path.</summary>
public sealed class AssetCatalog
{
    public const string Folder = "baked";

    private readonly Dictionary<(string Kind, string Name), AssetEntry> _entries = [];

    public IEnumerable<AssetEntry> Entries => _entries.Values;

    /// <summary>Finds a baked set beside the executable or in a folder above it.</summary>
    public static AssetCatalog? Find(string set)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var index = Path.Combine(folder.FullName, Folder, $"{set}.index");
            if (File.Exists(index))
                return Read(index);
        }
        return null;
    }

    /// <summary>An index names its packs, a line each; a later pack's asset hides an earlier one of the same name.</summary>
    public static AssetCatalog Read(string index)
    {
        var catalog = new AssetCatalog();
        foreach (var pack in File.ReadLines(index).Where(line => !line.StartsWith('#')))
            foreach (var entry in Pack.List(Path.Combine(Path.GetDirectoryName(index)!, pack)))
                catalog.Add(entry);
        return catalog;
    }

    public void Add(AssetEntry entry) => _entries[(entry.Kind, entry.Name)] = entry;

    public AssetEntry? Entry(string kind, string name) => _entries.GetValueOrDefault((kind, name));
}
