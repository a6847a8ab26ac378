using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using static Game.SaveManager;

namespace Game;

/// <summary>The only types that reading a save can make. A name in a stream is looked up here and nowhere else.</summary>
internal static class RecordTypes
{
    public const string Library = "Ziv, Version=1.2.0.0, Culture=neutral, PublicKeyToken=null";
    public const string Table = "System.Collections.Hashtable";
    public const string EnumValue = "value__";

    private static readonly FrozenDictionary<string, Type> Known = new[]
    {
        typeof(WorldData), typeof(UIImageData), typeof(TransformData), typeof(SpriteData), typeof(AnimatorData), typeof(MultiAnimData),
        typeof(ClickAreaData), typeof(ClickBubbleData), typeof(ColliderData), typeof(ZivData), typeof(SoundData), typeof(ChannelData),
        typeof(AbilitiesData), typeof(CameraData), typeof(HelpData), typeof(SceneManagerData), typeof(LevelData), typeof(AstralData),
        typeof(WorldEvents.WorldEvent), typeof(Directions), typeof(InventoryController.InventoryItem.ItemTypes),
    }.ToFrozenDictionary(NameOf);

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    public static Type? Find(string name) => Known.GetValueOrDefault(name);

    /// <summary>Streams know our classes without their namespace.</summary>
    public static string NameOf(Type type) => type.FullName![(type.Namespace!.Length + 1)..];

    /// <summary>In the order declared, which is the order stored. An enumeration has one: its number.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(type, it => [.. it.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);
}
