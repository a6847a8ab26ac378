/*
 * Outlines a box centred on its origin, anticlockwise from the lower left.
 */
namespace Engine;

public sealed class BoxShape : Collider
{
    public Vector2 Size { get; init; } = Vector2.One;

    internal override Vector2[] Outline => field ??=
        [Size / -2, Size * new Vector2(0.5f, -0.5f), Size / 2, Size * new Vector2(-0.5f, 0.5f)];
}
