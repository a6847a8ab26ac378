using System.Collections;
using System.Collections.Frozen;
using static Game.SaveManager;

namespace Game;

/// <summary>
/// Which files a save has and what each must hold. A graph goes by its key in the blob: "Inventory" for the branch's
/// "Inventory.sav", "location2:ZivData" for its "location2/ZivData.sav".
/// </summary>
internal static class SaveLayout
{
    public const string Global = "Global", Inventory = "Inventory", WorldMulti = "WorldMulti", Events = "WorldEvents", World = "WorldData";
    public const string Multi = "Multi", Areas = "Areas", Bubbles = "Bubbles", Objects = "Objects", Colliders = "Colliders";
    public const string Sprites = "Sprites", Animators = "Animators", Hero = "ZivData", Sound = "SoundData", Abilities = "AbilitiesData";
    public const string Camera = "CameraData", Help = "HelpData", States = "SceneManager", Level = "LevelData", Astral = "AstralData";

    public const string GlobalFile = "Global.sav", WorldFile = "WorldData.sav", BlobFile = "blob.sav", PictureFile = "screenshot.png";

    /// <summary>Keys of the global table.</summary>
    public const string LevelKey = "Level", HasSaveKey = "HasSave", LastDebugSaveKey = "LastDebugSave";

    private static readonly FrozenDictionary<string, Predicate<object?>> WorldShapes = new Dictionary<string, Predicate<object?>>
    {
        [Global] = graph => graph is Hashtable table && Holds(table, value => value is bool or int or string)
            && (table[LevelKey] == null || IsStory(table[LevelKey] as string)),
        [Inventory] = graph => graph is InventoryController.InventoryItem.ItemTypes[],
        [WorldMulti] = IsTableOf<MultiAnimData>,
        [Events] = graph => graph is Hashtable table && Enumerable.Range(0, table.Count).All(i => table[i] is WorldEvents.WorldEvent),
        [World] = graph => graph is WorldData world && (string.IsNullOrEmpty(world.LastLevel) || IsStory(world.LastLevel)),
    }.ToFrozenDictionary();

    private static readonly FrozenDictionary<string, Predicate<object?>> LevelShapes = new Dictionary<string, Predicate<object?>>
    {
        [Multi] = IsTableOf<MultiAnimData>,
        [Areas] = IsTableOf<ClickAreaData>,
        [Bubbles] = IsTableOf<ClickBubbleData>,
        [Objects] = IsTableOf<TransformData>,
        [Colliders] = IsTableOf<ColliderData>,
        [Sprites] = IsTableOf<SpriteData>,
        [Animators] = IsTableOf<AnimatorData>,
        [Hero] = Is<ZivData>,
        [Sound] = Is<SoundData>,
        [Abilities] = Is<AbilitiesData>,
        [Camera] = Is<CameraData>,
        [Help] = Is<HelpData>,
        [States] = Is<SceneManagerData>,
        [Level] = Is<LevelData>,
        [Astral] = Is<AstralData>,
    }.ToFrozenDictionary();

    /// <summary>The world files of a branch. The global table has its file at the root.</summary>
    public static IEnumerable<string> WorldKeys => WorldShapes.Keys.Where(key => key != Global);

    public static IEnumerable<int> Branches => Enumerable.Range(BRANCH_AUTO, BRANCH_LEV8 + 1);

    public static string BranchFolder(int branch) => $"{branch}/";

    public static string DebugFolder(int id) => $"DebugSaves/{id}/";

    public static string Key(string level, string stem) => $"{level}:{stem}";

    public static string FileOf(string key) => $"{key.Replace(':', '/')}.sav";

    public static IEnumerable<string> LevelKeys(string level) => LevelShapes.Keys.Select(stem => Key(level, stem));

    /// <summary>A scene in which the story plays, which is all that a save may lead to.</summary>
    public static bool IsStory(string? scene) => IsLocation(scene) && scene!.StartsWith("location", StringComparison.Ordinal);

    public static bool IsTableOf<T>(object? graph) => graph is Hashtable table && Holds(table, Is<T>);

    /// <summary>Throws unless the key is one of ours and the graph is what belongs under it.</summary>
    public static object Checked(string key, object? graph)
    {
        var shape = key.Split(':') switch
        {
            [var stem] => WorldShapes.GetValueOrDefault(stem),
            [var level, var stem] when IsLocation(level) => LevelShapes.GetValueOrDefault(stem),
            _ => null,
        };
        return shape?.Invoke(graph) == true ? graph! : throw new InvalidDataException($"'{key}' does not hold what it should.");
    }

    /// <summary>Throws unless the graph is a whole branch: the world, and all that belongs to each of its levels.</summary>
    public static Hashtable CheckedBlob(object graph)
    {
        if (graph is not Hashtable blob)
            throw new InvalidDataException("The blob is not a table.");
        foreach (DictionaryEntry entry in blob)
            Checked($"{entry.Key}", entry.Value);
        Need(blob, WorldShapes.Keys.Concat(LevelsIn(blob).SelectMany(LevelKeys)));
        return blob;
    }

    /// <summary>Throws when a key is missing, except that not every location has an astral side.</summary>
    public static void Need(Hashtable graphs, IEnumerable<string> keys)
    {
        if (keys.FirstOrDefault(key => !graphs.ContainsKey(key) && !key.EndsWith(Astral, StringComparison.Ordinal)) is { } missing)
            throw new InvalidDataException($"'{missing}' is missing.");
    }

    public static IEnumerable<string> LevelsIn(Hashtable blob) =>
        blob.Keys.Cast<string>().Select(key => key.Split(':')).Where(pieces => pieces.Length > 1).Select(pieces => pieces[0]).Distinct();

    private static bool IsLocation(string? name) => Enum.GetNames<Globals.Locations>().Contains(name);

    private static bool Is<T>(object? graph) => graph is T and not ISelfChecking { IsSound: false };

    private static bool Holds(Hashtable table, Predicate<object?> suits) =>
        table.Cast<DictionaryEntry>().All(entry => entry.Key is string && suits(entry.Value));
}
