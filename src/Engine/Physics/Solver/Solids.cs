/*
 * Turns a collider's outline into shapes in the space of its object's solver body. Of moves the
 * corners there and drops those that nearly coincide, then picks a chain, a circle or convex
 * polygons. An outline with too few corners left yields no shape at all.
 */
using nkast.Aether.Physics2D.Common.Decomposition;
using Common = nkast.Aether.Physics2D.Common;
using Shapes = nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

/// <summary>Colliders and vectors as the solver wants them.</summary>
internal static class Solids
{
    private const float Speck = 0.01f;

    public static Common.Vector2 ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToStage(this Common.Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>The solver's bodies only move and turn, so scale and mirroring are worked into their shapes.</summary>
    public static IEnumerable<Shapes.Shape> Of(Collider collider)
    {
        var owner = collider.Owner;
        // Takes the object's place and turn back out and leaves its scale in. With the object at
        // (10, 5) turned by 90 degrees, a corner at (10, 7) in the world becomes (0, 2) and then
        // (2, 0).
        var matrix = collider.Matrix * Matrix3x2.CreateTranslation(-owner.Position.XY())
            * Matrix3x2.CreateRotation(-owner.Angle * Maths.Radians);
        var corners = WithoutSpecks(collider.Outline.Select(corner => Vector2.Transform(corner, matrix).ToSolver()));
        // The order matters: an edge may have two corners, while anything else with fewer than
        // three is dropped before its kind is looked at.
        return collider switch
        {
            EdgeShape when corners.Count >= 2 => [new Shapes.ChainShape(corners)],
            _ when corners.Count < 3 => [],
            CircleShape circle =>
                [new Shapes.CircleShape(circle.Radius * Math.Abs(owner.Scale.X), 1) { Position = matrix.Translation.ToSolver() }],
            _ => ConvexPieces(corners).Select(piece => new Shapes.PolygonShape(piece, 1)),
        };
    }

    private static List<Common.Vertices> ConvexPieces(Common.Vertices corners)
    {
        // Mirroring reverses the winding, and the partition needs it counter-clockwise.
        corners.ForceCounterClockWise();
        return corners.IsConvex() && corners.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? [corners]
            : Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit);
    }

    /// <summary>
    /// Measures from the last corner kept, so small steps add up: of x = 0, 0.006 and 0.012, the
    /// middle one goes and the last stays.
    /// </summary>
    private static Common.Vertices WithoutSpecks(IEnumerable<Common.Vector2> corners)
    {
        var kept = new Common.Vertices();
        foreach (var corner in corners)
            if (kept.Count == 0 || (kept[^1] - corner).Length() > Speck)
                kept.Add(corner);
        return kept;
    }
}
