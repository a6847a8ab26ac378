namespace Engine;

/// <summary>A closed outline, which need not be convex.</summary>
public sealed class PolygonShape : Collider
{
    public required Vector2[] Points;

    internal override Vector2[] Outline => Points;
}
