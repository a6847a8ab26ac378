namespace Engine;

/// <summary>One sprite of a collection, written "collection/picture", for effects to draw many times over.</summary>
public sealed record Stamp(SpriteCollection Collection, int Id) : IWritten<Stamp>
{
    public Rect Bounds => Collection.BoundsOf(Id);

    public static Stamp From(Datum written)
    {
        var slash = written.Text.LastIndexOf('/');
        return slash > 0 && Assets.Load<SpriteCollection>(written.Text[..slash]) is { } collection
            && collection.IdOf(written.Text[(slash + 1)..]) is >= 0 and var id
            ? new Stamp(collection, id)
            : throw written.Wrong($"There is no picture '{written}'; write collection/picture.");
    }
}
