namespace Engine;

/// <summary>
/// Loads baked assets. Within a scene one name gives one shared instance; the next scene gets fresh ones,
/// so whatever a scene did to a material ends with it.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<AssetEntry, object> Cache = new(ReferenceEqualityComparer.Instance);
    private static AssetCatalog _catalog = new();

    /// <summary>An asset was read; a backend may get it ready before it is first drawn or played.</summary>
    public static event Action<object>? Loaded;

    /// <summary>A backend may let go of this one. Should it be drawn after all, it is simply read again.</summary>
    public static event Action<Texture>? Unloaded;

    /// <summary>The scene is gone, and with it the need for what it loaded.</summary>
    public static event Action? Released;

    public static IEnumerable<object> InUse => Cache.Values;

    public static void Open(AssetCatalog catalog)
    {
        _catalog = catalog;
        Release();
    }

    public static bool Has<T>(string name) where T : class, IAsset<T> => _catalog.Entry(typeof(T).Name, name) != null;

    public static IEnumerable<string> Names<T>() where T : class, IAsset<T> =>
        _catalog.Entries.Where(entry => entry.Kind == typeof(T).Name).Select(entry => entry.Name);

    /// <summary>None when there is no such asset.</summary>
    public static T? Load<T>(string name) where T : class, IAsset<T>
    {
        if (_catalog.Entry(typeof(T).Name, name) is not { } entry)
            return null;
        if (!Cache.TryGetValue(entry, out var asset))
        {
            Cache[entry] = asset = T.Read(entry);
            Loaded?.Invoke(asset);
        }
        return (T)asset;
    }

    public static T Need<T>(string name) where T : class, IAsset<T> =>
        Load<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} '{name}'.");

    public static AssetRequest<T> LoadInBackground<T>(string name) where T : class, IAsset<T> => new(Load<T>(name));

    /// <summary>A plain record from a data file; none when there is no such file or it holds another type.</summary>
    public static T? LoadData<T>(string name) where T : class => Load<DataAsset>(name)?.Value as T;

    /// <summary>Frees a texture before its scene ends.</summary>
    public static void Unload(Texture texture)
    {
        foreach (var (entry, asset) in Cache)
            if (asset == texture)
                Cache.Remove(entry);
        Unloaded?.Invoke(texture);
    }

    public static void Release()
    {
        Cache.Clear();
        Released?.Invoke();
    }
}
