/*
 * Fills the lists of a SaveObserver by searching the scene. Fields collects objects and components
 * by type and keeps those whose owner's SavedAs fits the list. Objects are written as a slash and
 * their path, and components add a colon and their type's name.
 */
using Game;
using static Game.SavedAs;

namespace Bakery;

/// <summary>Lists what says that it is saved, and every bubble and click area that does not say otherwise, in scene order.</summary>
internal sealed class DerivedSaveObserver : IDerived
{
    public string Component => nameof(SaveObserver);

    public Datum Fields(Datum written, SceneDraft scene, Pack pack)
    {
        var objects = scene.Objects.Where(it => Says(it, Kind.Object));
        return written.Says(
            (nameof(SaveObserver.SimpleObjects), written.Lists(objects.Select(it => $"/{it.Path}"))),
            (nameof(SaveObserver.Sprites), Each<Sprite>(it => Says(it, Kind.Sprite))),
            (nameof(SaveObserver.Animators), Each<ClipAnimator>(it => Says(it, Kind.Clip))),
            (nameof(SaveObserver.MultiAnimations), Each<MultiObjectAnimation>(it => Says(it, Kind.Actor))),
            (nameof(SaveObserver.WorldMultiAnimations), Each<MultiObjectAnimation>(it => Says(it, Kind.World))),
            (nameof(SaveObserver.SimpleColliders), Each<Collider>(it => Says(it, Kind.Collider))),
            (nameof(SaveObserver.ClickAreas), Each<ClickArea>(it => !Says(it, Kind.None))),
            (nameof(SaveObserver.ClickBubbles), Each<ClickBubble>(it => !Says(it, Kind.None))));

        // GetType names the actual class, so a component derived from T is listed under its own
        // name.
        Datum Each<T>(Func<SceneObject, bool> saved) where T : Component =>
            written.Lists(scene.All<T>().Where(it => saved(it.Owner)).Select(it => $"/{it.Owner.Path}:{it.GetType().Name}"));
    }

    /// <summary>
    /// False for every kind when SavedAs or its Kinds is missing. That leaves such a sprite out but
    /// keeps such a click area in, because the click lists ask for the absence of None.
    /// </summary>
    private static bool Says(SceneObject it, Kind kind) => it.Get<SavedAs>() is { Kinds: not null } saved && saved.Covers(kind);
}
