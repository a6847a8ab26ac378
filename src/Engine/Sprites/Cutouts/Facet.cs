namespace Engine;

/// <summary>A quad of a sprite in its own units. The corners show the source's top left, top right, bottom right and bottom left.</summary>
public readonly record struct Facet(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Rect Source, Texture Page, bool IsLight)
{
    public Rect Bounds =>
        Rect.Between(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));
}
