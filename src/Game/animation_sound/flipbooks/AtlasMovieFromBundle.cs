/*
 * Plays a clip whose library is loaded only when wanted. Preload reads the bundle and keeps its
 * AnimationHolder in _animHolder, and whether that field is null tells the other steps if the
 * library is there. PlayProcess preloads when it has to, hands the library to the animator and
 * waits for the clip to end. UnloadProcess puts EmptyAnimation in its place and then frees the
 * atlas pages.
 */
namespace Game;

/// <summary>Fetches its animator's whole library from a bundle of its own, named after the scene and the animator's asset.</summary>
public sealed class AtlasMovieFromBundle : Flipbook, IAtlasMovie
{
    public bool Enabled = true;

    /// <summary>Stands in once the bundle is gone, with its clip "empty".</summary>
    public required ClipLibrary EmptyAnimation;

    private AnimationHolder? _animHolder;

    public bool AtlasMovieEnabled => Enabled;

    /// <summary>
    /// Only the overload that takes onStart plays. The other two end up here, and their callbacks
    /// are not called.
    /// </summary>
    public void Play() => Log.Error("Atlas movie from bundle play only async");

    public void Play(Action? onComplete) => Play();

    public void Play(Action? onComplete, float hideDelay) => Play();

    public void Play(Action? onComplete, Action? onStart) => Run(PlayProcess(onComplete, onStart));

    public Wait Preload(Action? onComplete = null) => Run(PreloadProcess(onComplete));

    // On the scene's behalf, because what is unloaded has usually been hidden first.
    public void Unload(Action? onComplete = null) => Delay.Instance.Run(UnloadProcess());

    private Steps PreloadProcess(Action? onComplete = null)
    {
        var name = $"Animations/{Scenes.Current}_{Animator.flAssetName}.bundle";
        Log.Info($"Bundle path::{name}");
        var bundle = Assets.LoadInBackground<Bundle>(name);
        yield return bundle.Done;
        yield return Wait.EndOfFrame;

        Log.Info($"www::{bundle.Asset?.Name}");
        var holder = bundle.Asset?.LoadInBackground<DataAsset>(Animator.flAssetName);
        // When the bundle gave nothing, holder is null: this waits one frame and goes on to the
        // error below, where onComplete is not called.
        yield return holder?.Done ?? Wait.NextFrame;
        _animHolder = holder?.Asset?.Value as AnimationHolder;
        if (_animHolder == null)
            Log.Error($"Asset is null::{Owner.Name}");
        else
            onComplete?.Invoke();
    }

    private Steps PlayProcess(Action? onComplete, Action? onStart)
    {
        if (_animHolder == null)
            yield return Wait.For(PreloadProcess());
        // Still null if the preload failed. The clip and onStart are then skipped, but onComplete
        // is called all the same, so a caller waiting for the end can go on.
        if (_animHolder != null)
        {
            Animator.Library = _animHolder.AnimationLink;
            Animator.DefaultClipId = Animator.flClipId;
            Animator.Sprite.Running = true;
            Animator.Play(0);
            onStart?.Invoke();
            yield return UntilClipEnds();
        }
        onComplete?.Invoke();
    }

    private Steps UnloadProcess()
    {
        if (_animHolder is not { AnimationLink: var library })
        {
            Log.Error("Can`t unload, because bundle not loaded");
            yield break;
        }
        // Cleared before the waits, so that a Play or Preload from now on fetches the library
        // again. The local variable keeps the old one for the unloading below.
        _animHolder = null;
        Animator.Library = EmptyAnimation;
        Animator.Play("empty");
        yield return Wait.Seconds(1);
        // A preload that finished during that second has set the field again, and the pages then
        // stay.
        if (_animHolder == null)
            Array.ForEach(Assets.Need<Atlas>(library.Name).Pages, Assets.Unload);
        yield return Wait.Seconds(2);
        GC.Collect();
    }
}
