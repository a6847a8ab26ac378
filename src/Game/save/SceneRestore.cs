/*
 * Puts a saved table of records back into the live scene. Apply restores the world first, then the
 * location's controllers, then its listed objects, and stops after the world if the location has
 * no records of its own. Objects are matched by the keys that SaveObserver gives them, the same
 * that SceneCapture stored them under. An exception on the way is left to SaveManager, which then
 * bars further saving and loads the main menu.
 */
using System.Collections;
using static Game.SaveLayout;
using static Game.SaveManager;
using static Game.SaveObserver;

namespace Game;

/// <summary>Writes records, already read and checked, back into the running scene. Where two meet on one object, the later wins.</summary>
internal sealed class SceneRestore(Hashtable graphs, string path)
{
    private readonly SaveObserver _observer = SaveObserver.Instance;

    private string LevelPath => $"{path}{Scenes.Current}/";

    public void Apply()
    {
        // The world comes before the check, since inventory, events and travelling actors must
        // reach a location that is visited for the first time.
        LoadWorld();
        if (!graphs.ContainsKey(Key(Scenes.Current, Hero)))
        {
            // Every first visit comes this way.
            Log.Info($"SAVE= No common data::{LevelPath}");
            return;
        }
        LoadCommon();
        LoadObjects();
    }

    // An object that is newer than the save has no record, and stays as the scene has it.
    private static void Each<T, TRecord>(Hashtable table, IEnumerable<(string Key, T Item)> entries, Action<TRecord, T> restore)
    {
        // The loop runs over the scene's objects and not over the records, so a record whose
        // object is gone is passed over.
        foreach (var (key, item) in entries)
        {
            // A missing key yields null, which fails the type test just as a record of another
            // type does.
            if (table[key] is TRecord record)
                restore(record, item);
        }
    }

    private void LoadWorld()
    {
        Log.Info($"SAVE= Load World::{path}");
        if (graphs[World] is not WorldData world)
        {
            // With no world saved, the player counts as having come from this very scene, as
            // LevelBefore has it in a first capture.
            Globals.Instance.LastLocation = Scenes.Current;
            return;
        }

        // SceneCapture stores inventory, world actors and events together with the world, so once
        // the world is there these three are taken for granted; a missing one throws and ends the
        // load.
        foreach (var item in (InventoryController.InventoryItem.ItemTypes[])graphs[Inventory]!)
        {
            Log.Info($"SAVE= Load item to inventory::{item}");
            InventoryController.Instance.Add(item, false, null);
        }
        Each((Hashtable)graphs[WorldMulti]!, _observer.KeyedByName(),
            (MultiAnimData record, MultiObjectAnimation it) => record.RestoreWorld(it));
        var events = (Hashtable)graphs[Events]!;
        // Keys must run from 0 without a gap: three events are read as 0, 1 and 2. Walking the
        // Hashtable itself would give them in no dependable order.
        for (var i = 0; i < events.Count; i++)
            WorldEvents.Instance.WorldEventsList.Add((WorldEvents.WorldEvent)events[i]!);
        world.Restore(Globals.Instance, Ziv.Instance, InventoryController.Instance);
    }

    private void LoadCommon()
    {
        Get<ZivData>(Hero).Restore(Ziv.Instance);
        Get<SoundData>(SaveLayout.Sound).Restore(SoundManager.Instance);
        Get<AbilitiesData>(Abilities).Restore(AbilityManager.Instance);
        Get<CameraData>(SaveLayout.Camera).Restore(FollowingCamera.Instance);
        // Has to follow both the hero's and the camera's restore, as it reads the hero's position
        // and then adjusts the camera.
        if (Ziv.Instance.SpriteAnimator.Owner.Active)
            FollowingCamera.Instance.BringIntoView(Ziv.Instance.Owner.Position.XY());
        Get<HelpData>(Help).Restore(HelpManager.Instance);
        Get<SceneManagerData>(States).Restore(SceneEventsManager.Instance);
        Get<LevelData>(Level).Restore(BottomRightIndicatorController.Instance);
        // The controller can be here while the save has no record for it, so this is the one
        // record that may be null.
        if (AstralController.Instance.Exists())
            Get<AstralData?>(Astral)?.Restore(AstralController.Instance);
    }

    private void LoadObjects()
    {
        Log.Info($"SAVE= Load sprites count::{Get<Hashtable>(Sprites).Count}, path::{LevelPath}");
        foreach (var (key, _) in Keyed(_observer.SimpleObjects))
            Log.Info($"SAVE= load object::{key}::tdata::{Get<Hashtable>(Objects)[key]}");

        // Unlike in the capture, the sequence counts here. An object listed both as a simple
        // object and as an actor gets its transform record first, and the actor's record has the
        // last word.
        Each(Colliders, _observer.SimpleColliders, (ColliderData record, Collider it) => record.Restore(it));
        Each(Sprites, _observer.Sprites, (SpriteData record, Sprite it) => record.Restore(it));
        Each(Animators, _observer.Animators, (AnimatorData record, ClipAnimator it) => record.Restore(it));
        Each(Objects, _observer.SimpleObjects, (TransformData record, SceneObject it) => record.Restore(it));
        Each(Multi, _observer.MultiAnimations, (MultiAnimData record, MultiObjectAnimation it) => record.Restore(it));
        Each(Areas, _observer.ClickAreas, (ClickAreaData record, ClickArea it) => record.Restore(it));
        Each(Bubbles, _observer.ClickBubbles, (ClickBubbleData record, ClickBubble it) => record.Restore(it));
    }

    private void Each<T, TRecord>(string stem, T?[] list, Action<TRecord, T> restore) where T : class, IPerishable =>
        Each(Get<Hashtable>(stem), Keyed(list), restore);

    /// <summary>
    /// The cast lets a missing entry through as null when the type is a class, so the failure shows
    /// only where the caller uses it. A stored entry of the wrong type throws here.
    /// </summary>
    private T Get<T>(string stem) => (T)graphs[Key(Scenes.Current, stem)]!;
}
