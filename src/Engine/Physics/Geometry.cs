namespace Engine;

internal static class Geometry
{
    /// <summary>By the even-odd rule.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
        {
            var (a, b) = (outline[before], outline[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>How far along a ray it crosses the segment from a to b, if it does.</summary>
    public static float? Crossing(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b)
    {
        var (sideOfA, sideOfB) = (Vector2.Cross(direction, a - origin), Vector2.Cross(direction, b - origin));
        if (sideOfA * sideOfB > 0 || sideOfA == sideOfB)
            return null;
        var distance = Vector2.Dot(Vector2.Lerp(a, b, sideOfA / (sideOfA - sideOfB)) - origin, direction);
        return distance >= 0 ? distance : null;
    }
}
