namespace Rehearsal;

/// <summary>A sprite as it lay in one frame, to be looked at again once that frame is over.</summary>
internal sealed record Sheet(Sprite Sprite, SpriteCollection Collection, int Id, Matrix3x2 Place, float Alpha)
{
    public float Depth { get; } = Sprite.Owner.Position.Z;

    public Rect Bounds { get; } = Collection.BoundsOf(Id).Transformed(Place);

    public static Sheet? Of(Sprite sprite) => sprite.Collection is { } collection
        ? new(sprite, collection, sprite.Id, Matrix3x2.CreateScale(sprite.Scale) * sprite.Owner.Matrix, sprite.Color.A)
        : null;
}
