/*
 * Keeps a scene's name and number with the blueprints of its objects, from which each Build makes
 * a new set of objects.
 */
namespace Engine;

public sealed class Scene(string name, int index, Blueprint[] objects) : IAsset<Scene>
{
    public string Name => name;

    public int Index => index;

    public static Scene Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new Scene(entry.Name, reader.ReadInt32(), reader.ReadList(() => Blueprint.Read(reader)));
    }

    /// <summary>
    /// Read must take these in the same order. The name is left out, because Read gets it from the
    /// asset entry.
    /// </summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(index);
        writer.WriteList(objects, blueprint => blueprint.Write(writer));
    }

    internal List<SceneObject> Build() => Builder.AtRunTime(name).Build(objects);
}
