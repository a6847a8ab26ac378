namespace Engine;

/// <summary>An open line to stand on. It has no inside, so no tap hits it.</summary>
public sealed class EdgeShape : Collider
{
    public EdgeShape() => Solid = true;

    public required Vector2[] Points;

    internal override Vector2[] Outline => Points;

    internal override bool IsClosed => false;
}
