namespace Engine;

/// <summary>An object that the game can bring into the scene while it runs.</summary>
public sealed class Template(Blueprint root) : IAsset<Template>
{
    public static Template Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new Template(Blueprint.Read(reader));
    }

    /// <param name="parent">The template's own place counts from here.</param>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var made = Builder.AtRunTime(root.Name).Build([root])[0];
        made.Enter(parent);
        return made;
    }
}
