/*
 * Outlines a circle as 32 corners lying on the radius, so its sides run slightly inside it.
 */
namespace Engine;

public sealed class CircleShape : Collider
{
    private const int Corners = 32;

    public float Radius { get; init; } = 0.5f;

    internal override Vector2[] Outline => field ??=
        [.. Enumerable.Range(0, Corners).Select(i => MathF.SinCos(MathF.Tau * i / Corners))
            .Select(at => new Vector2(at.Cos, at.Sin) * Radius)];
}
