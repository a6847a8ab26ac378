/*
 * Builds the table of records that a save writes, from the state of the running scene. Take makes
 * one instance and runs its three steps, which all fill the same table. What goes along between
 * locations is stored under plain keys, and what belongs to this location under keys that also
 * carry the current scene. SceneRestore reads the table back by the same keys and record types, so
 * a change to either has to be made in both.
 */
using System.Collections;
using static Game.SaveLayout;
using static Game.SaveManager;
using static Game.SaveObserver;

namespace Game;

/// <summary>Reads the running scene into records, by their keys in the blob.</summary>
internal sealed class SceneCapture
{
    private readonly Hashtable _graphs = [];
    private readonly SaveObserver _observer = SaveObserver.Instance;

    /// <param name="before">The world as it was last saved, which knows where the player came from.</param>
    public static Hashtable Take(WorldData? before)
    {
        var capture = new SceneCapture();
        capture.SaveWorld(before);
        capture.SaveObjects();
        capture.SaveCommon();
        return capture._graphs;
    }

    /// <summary>
    /// Keys must be unique within one table, for ToDictionary throws on a repeated one and the
    /// capture ends there. With keys of name plus index, "Box1" at place 0 and "Box" at place 10
    /// both give "Box10"; the observer's Faults reports such clashes.
    /// </summary>
    private static Hashtable Table<TKey, T>(IEnumerable<(TKey Key, T Item)> entries, Func<T, object> record) where TKey : notnull =>
        new(entries.ToDictionary(entry => entry.Key, entry => record(entry.Item)));

    /// <summary>
    /// The location to record as the previous one. If the last save was made in A after coming from
    /// B, another save in A keeps B, while the first save in C gives A. With no earlier world it is
    /// the current scene itself.
    /// </summary>
    private static string? LevelBefore(WorldData? before)
    {
        var (news, level) = before == null ? ("first time", Scenes.Current)
            : before.LastLevel == Scenes.Current ? ("same location", before.PrevLevel)
            : ("new location", before.LastLevel);
        Log.Info($"SAVE= Save world data, {news}");
        return level;
    }

    private void SaveWorld(WorldData? before)
    {
        var inventory = InventoryController.Instance;
        // The element type matters as well as the items: SceneRestore casts this entry back to an
        // array of ItemTypes.
        var items = inventory.Items.Select(item => item.ItemType).ToArray();
        foreach (var item in items)
            Log.Info($"SAVE= Save inventory item::{item}");

        var world = new WorldData
        {
            PrevLevel = LevelBefore(before),
            LastLevel = Scenes.Current,
            SpikesCount = Ziv.Instance.SpikesCount,
            Amulet1 = new(inventory.Amulet1),
            Amulet2 = new(inventory.Amulet2),
            Amulet3 = new(inventory.Amulet3),
            Hand = new(inventory.Hand),
            HandOn = new(inventory.HandOn),
            Amulet1on = new(inventory.Amulet1on),
            InventoryEnabled = inventory.Enabled,
        };
        _graphs[Inventory] = items;
        _graphs[WorldMulti] = Table(_observer.KeyedByName(), actor => new MultiAnimData(actor));
        // The key is the event's position, an int counted from 0, because a Hashtable keeps no
        // order. Restoring counts up through these keys to rebuild the list in sequence.
        _graphs[Events] = Table(WorldEvents.Instance.WorldEventsList.Index(), happened => happened);
        _graphs[World] = world;
        Log.Info($"SAVE= Save world data, last level::{world.LastLevel}, prev loc::{world.PrevLevel}");
    }

    private void SaveObjects()
    {
        // Keyed skips entries that no longer exist but numbers them by their place in the whole
        // list, so a destroyed entry does not shift the keys after it. Reordering a list in the
        // observer does change keys, and records saved before that are no longer found.
        Put(Colliders, Table(Keyed(_observer.SimpleColliders), collider => new ColliderData(collider)));
        Put(Sprites, Table(Keyed(_observer.Sprites), sprite => new SpriteData(sprite)));
        Put(Animators, Table(Keyed(_observer.Animators), animator => new AnimatorData(animator)));
        Put(Multi, Table(Keyed(_observer.MultiAnimations), actor => new MultiAnimData(actor)));
        Put(Bubbles, Table(Keyed(_observer.ClickBubbles), bubble => new ClickBubbleData(bubble)));
        Put(Areas, Table(Keyed(_observer.ClickAreas), area => new ClickAreaData(area)));
        Put(Objects, Table(Keyed(_observer.SimpleObjects), simple => new TransformData(simple)));

        foreach (var (key, actor) in Keyed(_observer.MultiAnimations))
            Log.Info($"SAVE= Save Multi Animation Object::{key}, current::{actor.CurrentAnimation}");
        foreach (var (_, simple) in Keyed(_observer.SimpleObjects))
            Log.Info($"SAVE= Save Object::{simple.Name}::{simple.Position}");
    }

    private void SaveCommon()
    {
        // The hero's record is also the sign that this location has been saved: without it
        // SceneRestore stops after the world.
        Put(Hero, new ZivData(Ziv.Instance));
        Put(SaveLayout.Sound, new SoundData(SoundManager.Instance));
        Put(Abilities, new AbilitiesData(AbilityManager.Instance));
        Put(SaveLayout.Camera, new CameraData(FollowingCamera.Instance));
        Put(Help, new HelpData(HelpManager.Instance));
        Put(States, new SceneManagerData(SceneEventsManager.Instance));
        Put(Level, new LevelData(BottomRightIndicatorController.Instance));
        // Not each location has this controller, so the record may be absent and restoring allows
        // for that.
        if (AstralController.Instance.Exists())
            Put(Astral, new AstralData(AstralController.Instance));
    }

    private void Put(string stem, object graph) => _graphs[Key(Scenes.Current, stem)] = graph;
}
