namespace Game;

/// <summary>The objects whose state a location keeps. An entry is stored under its name and its place in the list.</summary>
public sealed class SaveObserver : Component, IChecked
{
    public Sprite?[] Sprites = [];
    public ClipAnimator?[] Animators = [];
    public SceneObject?[] SimpleObjects = [];
    public MultiObjectAnimation?[] MultiAnimations = [];
    public ClickArea?[] ClickAreas = [];
    public ClickBubble?[] ClickBubbles = [];
    public Collider?[] SimpleColliders = [];

    /// <summary>Stored with the world and by name alone, so that another location finds them.</summary>
    public MultiObjectAnimation?[] WorldMultiAnimations = [];

    public static SaveObserver Instance { get; private set; } = null!;

    private IPerishable?[][] LocationLists =>
        [Sprites, Animators, SimpleObjects, MultiAnimations, ClickAreas, ClickBubbles, SimpleColliders];

    public IEnumerable<string> Faults()
    {
        var keys = LocationLists.Select(list => Keyed(list).Select(entry => entry.Key)).Append(KeyedByName().Select(entry => entry.Key));
        foreach (var clash in keys.SelectMany(list => list.CountBy(key => key)).Where(key => key.Value > 1))
            yield return $"Two saved objects have the key '{clash.Key}'; rename one of them.";

        foreach (var (_, animator) in Keyed(Animators).Where(entry => entry.Item.DefaultClip == null))
            yield return $"The saved animator '{animator.Owner.Path}' has no clip.";
    }

    /// <summary>The entries that still exist, each with its key.</summary>
    internal static IEnumerable<(string Key, T Item)> Keyed<T>(T?[] list) where T : class, IPerishable =>
        list.Index().Where(entry => entry.Item.Exists()).Select(entry => ($"{NameOf(entry.Item!)}{entry.Index}", entry.Item!));

    internal IEnumerable<(string Key, MultiObjectAnimation Item)> KeyedByName() =>
        Keyed(WorldMultiAnimations).Select(entry => (entry.Item.Owner.Name, entry.Item));

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable()
    {
        Array.ForEach(LocationLists, Array.Clear);
        if (Instance == this)
            Instance = null!;
    }

    private static string NameOf(IPerishable entry) => (entry as SceneObject ?? ((Component)entry).Owner).Name;
}
