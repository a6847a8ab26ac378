namespace Engine;

/// <param name="Normal">One unit long, on the side that the ray came from.</param>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
