namespace Game;

/// <summary>Puts the atlases from the scene's bundles into their collections, once. The bakery fills it in.</summary>
public sealed class AtlasLoader : Component
{
    public List<SpriteCollection> ManualAddCollections = [];
    public List<SpriteCollection?> LoadableCollections = [];
    public string[] LoadBundles = [];

    /// <summary>For each collection, the place of its bundle in <see cref="LoadBundles"/>; a negative one skips it.</summary>
    public int[] BundlesMatch = [];

    internal static string AtlasOf(SpriteCollection collection) => Atlas.PageName(collection.Name, 0);

    protected override void OnFirstFrame() => Run(Load(Globals.Instance));

    private Steps Load(Globals globals)
    {
        Log.Info("Wait loading bundles");
        yield return Wait.Until(() => globals.BundlesLoaded);

        Log.Info("Start loading atlases");
        foreach (var (collection, match) in LoadableCollections.Zip(BundlesMatch))
            if (collection != null && match >= 0 && globals.LevelBundles.TryGetValue(LoadBundles[match], out var bundle))
                collection.Material.Texture = bundle.Load<Texture>(AtlasOf(collection));
        Log.Info("Atlases loaded");

        yield return Wait.EndOfFrame;
        globals.AtlasesLoaded = true;
        Owner.Active = false;
    }
}
