namespace Game;

/// <summary>The labels that a scene's <see cref="Tag"/>s may carry.</summary>
public sealed class TagManager : Component
{
    public List<string> Tags = [];

    public static TagManager Instance { get; private set; } = null!;

    /// <summary>An unknown name counts as the first.</summary>
    public int GetTagId(string tagName)
    {
        var id = Tags.IndexOf(tagName);
        if (id < 0)
            Log.Error($"Tag with name:{tagName}, not finded");
        return Math.Max(id, 0);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable() => Instance = null!;
}
