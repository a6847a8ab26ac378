namespace Engine;

/// <summary>Questions about the live colliders.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>In the order in which they were enabled.</summary>
    internal static List<Collider> Colliders { get; } = [];

    public static Collider[] At(Vector2 point) => [.. Colliders.Where(collider => collider.Contains(point))];

    /// <summary>The nearest outline that a ray crosses, on any of the layers; on any at all if none is named.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, params ReadOnlySpan<string> layers)
    {
        direction = Vector2.Normalize(direction);
        RayHit? nearest = null;
        foreach (var collider in Colliders)
            if (layers.IsEmpty || layers.Contains(collider.Owner.Layer))
                nearest = Cast(collider, origin, direction, nearest?.Distance ?? length) ?? nearest;
        return nearest;
    }

    private static RayHit? Cast(Collider collider, Vector2 origin, Vector2 direction, float length)
    {
        var (outline, matrix) = (collider.Outline, collider.Matrix);
        RayHit? nearest = null;
        for (var i = collider.IsClosed ? 0 : 1; i < outline.Length; i++)
        {
            var (a, b) = (Vector2.Transform(outline[i == 0 ? ^1 : i - 1], matrix), Vector2.Transform(outline[i], matrix));
            if (Geometry.Crossing(origin, direction, a, b) is not { } distance || distance > length)
                continue;
            var normal = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
            nearest = new RayHit(collider, origin + direction * distance, Vector2.Dot(normal, direction) > 0 ? -normal : normal, distance);
            length = distance;
        }
        return nearest;
    }
}
