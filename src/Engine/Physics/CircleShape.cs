namespace Engine;

public sealed class CircleShape : Collider
{
    private const int Corners = 32;

    public float Radius { get; init; } = 0.5f;

    internal override Vector2[] Outline => field ??=
        [.. Enumerable.Range(0, Corners).Select(i => MathF.Tau * i / Corners).Select(turn => new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * Radius)];
}
