/*
 * Finds the path marked as floor in each picture of a drawing and yields it as an outline in stage
 * units. Trace samples the path at short, even steps and carries the points through the transforms
 * around it. Corners then thins them to the few that matter, before the result is scaled and
 * flipped.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Bakery;

/// <summary>Turns the paths marked as floor into outlines.</summary>
internal static class Floors
{
    private const float Stride = 3;
    private const float Tolerance = 1;

    public static IEnumerable<Outline> Of(string collection, Drawing drawing)
    {
        foreach (var picture in drawing.Svg.Elements())
        {
            var floors = picture.DescendantsAndSelf().Where(element => element.Has("data-floor")).ToList();
            if (floors.Count > 1)
                throw floors[1].Wrong("A picture has one floor at most.");
            if (floors is [var floor])
                yield return new Outline($"{collection}/{picture.Text("id")}", Trace(floor));
        }
    }

    private static Vector2[] Trace(XElement floor)
    {
        using var path = SKPath.ParseSvgPathData(floor.Text("d") ?? "");
        using var measure = new SKPathMeasure(path is { IsEmpty: false } ? path : throw floor.Wrong("A floor must be a path."));
        // Runs from the floor outwards, and each outer transform multiplies on the right, so the
        // innermost acts first.
        var place = floor.AncestorsAndSelf().Aggregate(Matrix3x2.Identity, (inner, element) => inner * element.Transform());
        // The extra stride keeps steps below Stride and avoids dividing by zero: a length of 10
        // gives 4 strides of 2.5, and so 5 points.
        var strides = (int)(measure.Length / Stride) + 1;
        var points = Enumerable.Range(0, strides + 1).Select(stride => measure.GetPosition(measure.Length * stride / strides))
            .Select(point => Vector2.Transform(new Vector2(point.X, point.Y), place)).ToArray();
        return [.. Corners(points, 0, strides).Append(points[^1]).Select(point => Vector2.Transform(point, Plane.ToUnits))];
    }

    /// <summary>The few points, up to but without the last, that keep the line within the tolerance.</summary>
    private static IEnumerable<Vector2> Corners(Vector2[] points, int first, int last)
    {
        // The first point strays by 0, so a worst point beyond the tolerance lies strictly between
        // the ends. Both halves are then shorter, and the recursion ends.
        var worst = Enumerable.Range(first, last - first).MaxBy(Stray);
        return Stray(worst) > Tolerance ? Corners(points, first, worst).Concat(Corners(points, worst, last)) : [points[first]];

        float Stray(int index)
        {
            var (way, offset) = (points[last] - points[first], points[index] - points[first]);
            // On a closed floor both ends coincide and there is no direction to project on, so the
            // distance to that point counts instead.
            var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, way) / way.LengthSquared(), 0, 1);
            return Vector2.Distance(offset, way * along);
        }
    }
}
