namespace Engine;

/// <summary>A path of a picture as points in its sprite's units, named "collection/picture". A closed one ends where it began.</summary>
public sealed record Outline(string Name, Vector2[] Points) : IAsset<Outline>
{
    public static Outline Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new Outline(entry.Name, reader.ReadList(reader.ReadPlain<Vector2>));
    }

    public void Write(BinaryWriter writer) => writer.WriteList(Points, writer.WritePlain);
}
