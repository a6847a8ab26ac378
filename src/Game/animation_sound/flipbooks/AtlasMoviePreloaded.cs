/*
 * Each Play goes through Begin, which stores the callback and the hide delay and runs
 * PrepareAndPlay; that waits for Preload before it starts the clip. LoadProcess waits until IsBusy
 * is false and calls Fetch only if _loaded is false. Fetch puts an atlas on each collection's
 * material, and Unload takes them off again. Loads run on Delay.Instance, while the playing steps
 * run on this component.
 */
namespace Game;

/// <summary>Plays an ordinary clip whose atlases are fetched from the scene's bundles on demand, and given back on request.</summary>
public sealed class AtlasMoviePreloaded : Flipbook, IAtlasMovie
{
    private const float UnloadSeconds = 1;

    public bool Enabled = true;
    public bool OnDisableUnload;

    /// <summary>Is ready again at once after an unload, rather than a second later.</summary>
    public bool DefferedUnload;

    public bool Horns;

    /// <summary>For each collection, the bundle that holds its atlas.</summary>
    public required string[] BundleNames;

    public required SpriteCollection[] SpriteCollections;

    private Action? _onComplete;
    private float _hideAfterPlay = NeverHide;
    /// <summary>
    /// The Clock time before which no load or unload may begin; 0 means no rest.
    /// </summary>
    private float _restsUntil;
    private bool _init;
    private bool _loading;
    private bool _loaded;

    public bool AtlasMovieEnabled => Enabled;

    /// <summary>
    /// A load waits for this to pass, whereas Unload gives up.
    /// </summary>
    private bool IsBusy => _loading || Clock.Time < _restsUntil;

    private string FullName => $"{Owner.Parent}::{Owner.Name}";

    public void Play() => Begin("0", null, NeverHide);

    public void Play(Action? onComplete) => Begin("00", onComplete, NeverHide);

    public void Play(Action? onComplete, float hideDelay) => Begin("000", onComplete, hideDelay);

    public void Play(Action? onComplete, Action? onStart) => Begin("", onComplete, NeverHide, onStart);

    /// <summary>Only the first call calls back.</summary>
    public void Init(Action? onComplete = null)
    {
        // Preload comes through here too, without a callback, so an Init that follows a Preload
        // calls nothing back.
        if (!_init)
            onComplete?.Invoke();
        _init = true;
    }

    // On the scene's behalf, so that nothing that befalls this object leaves a load half done.
    public Wait Preload(Action? onComplete = null)
    {
        Init();
        var load = Delay.Instance.Run(LoadProcess(onComplete));
        return Wait.Until(() => load.IsFinished);
    }

    public Steps LoadProcess(Action? onComplete = null)
    {
        Log.Info($"ENGINE= Start load process 1::{FullName}");
        if (IsBusy)
            Log.Info("ENGINE= Stop load, because busy");
        // A second request made during a load waits here, then finds _loaded set and goes straight
        // to its callback.
        yield return Wait.Until(() => !IsBusy);
        if (!_loaded)
            yield return Wait.For(Fetch());
        onComplete?.Invoke();
    }

    public void Unload(Action? onComplete = null)
    {
        if (IsBusy)
        {
            Log.Info("Stop unload, because busy");
            // The atlases stay and _loaded is unchanged; nothing tries again later, so the caller
            // has to ask once more.
            return;
        }
        foreach (var collection in SpriteCollections)
            collection.Material.SwapTexture(null);
        _loaded = false;
        // An unload at 10 seconds holds the next load back until 11, or not at all with
        // DefferedUnload.
        _restsUntil = DefferedUnload ? 0 : Clock.Time + UnloadSeconds;
    }

    protected override void OnDisable()
    {
        if (OnDisableUnload)
            Unload();
        // Comes after Unload, which may just have set a rest, so that an object shown again can
        // load at once.
        _restsUntil = 0;
    }

    private void Begin(string form, Action? onComplete, float hideDelay, Action? onStart = null)
    {
        Log.Info($"ENGINE= Play atlas movie{form}::{Owner.Name}");
        (_onComplete, _hideAfterPlay) = (onComplete, hideDelay);
        // The callback and delay are held in fields, one of each, so a new Play replaces those of
        // a clip still under way.
        Run(PrepareAndPlay(onStart));
    }

    private Steps PrepareAndPlay(Action? onStart)
    {
        Log.Info($"ENGINE= Play atlas movie 2::{Owner.Name}");
        if (IsBusy)
            Log.Info($"Stop prepare and play, because busy::{FullName}");
        Animator.Sprite.Running = false;
        Log.Info($"ENGINE= Play atlas movie 3::{Owner.Name}");
        yield return Preload();

        Log.Info($"ENGINE= Play atlas movie 4::{Owner.Name}");
        Animator.Sprite.Running = true;
        Animator.Play();
        onStart?.Invoke();
        yield return UntilClipEnds();
        _onComplete?.Invoke();
        HideAfter(_hideAfterPlay);
    }

    private Steps Fetch()
    {
        Log.Info($"ENGINE= Start load process 2::{FullName}");
        // Set before the first wait, so that other loads see IsBusy from the start.
        _loading = true;
        // Pairs go by position and stop at the end of the shorter array.
        foreach (var (collection, bundleName) in SpriteCollections.Zip(BundleNames))
        {
            // A collection whose bundle is missing is passed over, yet _loaded still becomes true,
            // so it is not tried again until after an Unload.
            if (!Globals.Instance.LevelBundles.TryGetValue(bundleName, out var bundle))
                continue;
            var atlas = bundle.LoadInBackground<Texture>(AtlasLoader.AtlasOf(collection));
            yield return atlas.Done;
            collection.Material.Texture = atlas.Asset;
        }
        Log.Info($"ENGINE= load atlases finish::{FullName}");
        (_loaded, _loading) = (true, false);
    }
}
