namespace Engine;

// What a walker on the path asks of it: where he is nearest, and which way it runs there.
public sealed partial class Spline
{
    /// <summary>The share of the way at which the path comes nearest to a world point, seen from the front.</summary>
    /// <param name="step">The first search goes over the whole way in steps this long.</param>
    /// <param name="refinements">Each looks again about the best so far, ten times finer.</param>
    public float Nearest(Vector3 world, float step = 0.01f, int refinements = 2)
    {
        var (best, from, to) = (0f, 0f, 1f);
        for (var round = 0; round <= refinements; round++)
        {
            var nearest = float.MaxValue;
            for (var share = from; share <= to + step / 2; share += step)
            {
                var distance = Vector2.DistanceSquared(At(share).XY(), world.XY());
                if (distance < nearest)
                    (nearest, best) = (distance, Maths.Clamp01(share));
            }
            (from, to, step) = (Math.Max(best - step, 0), Math.Min(best + step, 1), step / 10);
        }
        return best;
    }

    /// <summary>The way that the path runs at a share of the way, as a unit vector in the world.</summary>
    public Vector2 DirectionAt(float share)
    {
        const float Near = 0.001f;
        var (before, after) = (Maths.Clamp01(share - Near), Maths.Clamp01(share + Near));
        var way = (At(after) - At(before)).XY();
        return way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(way);
    }

    /// <summary>The angle of <see cref="DirectionAt"/>, in degrees anticlockwise from +x.</summary>
    public float AngleAt(float share)
    {
        var way = DirectionAt(share);
        return MathF.Atan2(way.Y, way.X) / Maths.Radians;
    }
}
