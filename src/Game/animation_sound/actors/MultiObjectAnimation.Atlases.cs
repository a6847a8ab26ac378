/*
 * Loads and unloads the atlas textures of main animations and overlays by child name, and gives
 * preloads back as waits. An unknown name travels on as null, so that preloading it waits for one
 * frame and unloading it does nothing.
 */
namespace Game;

// For children that carry an AtlasMoviePreloaded; any other child needs no loading, and its wait ends at once.
public sealed partial class MultiObjectAnimation
{
    public Wait PreloadMain(string animObjName) => Preload(Named(Animators, animObjName));

    public Wait PreloadAdditioanl(string animObjName) => Preload(Named(AddAnimators, animObjName));

    /// <summary>
    /// Without a player the whole call is skipped, and onComplete with it.
    /// </summary>
    public void UnloadMain(string animObjName, Action? onComplete = null) => PlayerOf(Named(Animators, animObjName))?.Unload(onComplete);

    public void UnloadAdditional(string animObjName, Action? onComplete = null) =>
        PlayerOf(Named(AddAnimators, animObjName))?.Unload(onComplete);

    public Wait WaitForAdditionalTextureLoading(string animName) =>
        GetAdditional(animName) is { } overlay ? Wait.Until(() => overlay.Sprite.Material?.Texture != null) : Wait.NextFrame;

    private static AtlasMoviePreloaded? PlayerOf(ClipAnimator? child) => child?.Owner.Get<AtlasMoviePreloaded>();

    private Wait Preload(ClipAnimator? child)
    {
        Log.Info($"Preload process::{Owner.Name}");
        return PlayerOf(child)?.Preload() ?? Wait.NextFrame;
    }
}
