namespace Bakery;

/// <summary>One bundle for the scene, with the atlas of every collection in it.</summary>
internal sealed class DerivedAtlasLoader : IDerived
{
    public string Component => "AtlasLoader";

    public Datum Fields(Datum written, SceneDraft scene, Pack pack)
    {
        var bundle = new Bundle(scene.Name, [.. scene.Collections.Select(collection => $"atlas0_{collection}")]);
        pack.Add<Bundle>(bundle.Name, bundle.Write);
        return written.Says(
            ("LoadableCollections", written.Lists(scene.Collections)),
            ("LoadBundles", written.Lists([bundle.Name])),
            ("BundlesMatch", written.Lists(scene.Collections.Select(_ => "0"))));
    }
}
