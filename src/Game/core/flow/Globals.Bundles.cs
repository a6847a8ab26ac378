/*
 * Opens the scene's bundles one after another and keeps them in LevelBundles. The first frame of
 * Globals starts OpenBundles, which takes the names from the scene's AtlasLoader, has OpenEach
 * pass them in turn to Open, and then raises BundlesLoaded. The entry of a location and the main
 * menu both wait for that flag, so a bundle that is slow to open holds them up.
 */
namespace Game;

public sealed partial class Globals
{
    private const int BundleTries = 300;
    private const float BundleRetrySeconds = 2;

    public Dictionary<string, Bundle> LevelBundles { get; } = [];

    public string[] GetBundlesNamesForLoad() => Scenes.Find<AtlasLoader>()?.LoadBundles ?? [];

    /// <summary>A bundle that never opens is left out, and the scene goes on without it.</summary>
    public Wait LoadBundles(string[] bundleNames) => Wait.For(OpenEach(bundleNames));

    private Steps OpenBundles()
    {
        // An atlas loader may itself be brought in on the first frame.
        yield return Wait.EndOfFrame;
        yield return LoadBundles(GetBundlesNamesForLoad());
        // Raised even if a bundle was given up; without an AtlasLoader the list is empty and the
        // flag comes after about a second.
        BundlesLoaded = true;
    }

    private Steps OpenEach(string[] names)
    {
        Log.Info("Start loading bundles");
        yield return Wait.Seconds(1);
        foreach (var name in names)
            yield return Wait.For(Open(name));
    }

    private Steps Open(string name)
    {
        Log.Info($"path::{name}");
        // 300 tries with 2 seconds after each: a missing bundle holds back the names behind it for
        // about 10 minutes before the last try below.
        for (var attempt = 0; attempt < BundleTries; attempt++)
        {
            if (Assets.Load<Bundle>(name) is { } bundle)
            {
                Log.Info($"load bundle::{bundle.Name}");
                // Keyed by the bundle's own name, not the one asked for; a later bundle of the
                // same name replaces the earlier.
                LevelBundles[bundle.Name] = bundle;
                yield break;
            }
            Log.Error($"Bundle load error::{name}");
            yield return Wait.Seconds(BundleRetrySeconds);
        }

        Log.Info("Try to load bundle via WWW");
        var lastTry = Assets.LoadInBackground<Bundle>(name);
        yield return lastTry.Done;
        yield return Wait.EndOfFrame;
        if (lastTry.Asset is { } late)
            LevelBundles[late.Name] = late;
        else
            Log.Info($"Bundle load via www error::there is no bundle '{name}'");
    }
}
