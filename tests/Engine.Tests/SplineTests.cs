/*
 * Checks that a spline finds the share of its length nearest to a point and the way it runs there,
 * on a ramp whose world ends are (18, -2) and (2, 2).
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class SplineTests : StageTest
{
    // A ramp that runs from right to left and rises toward its end, placed away from the origin.
    private static Spline Ramp()
    {
        var holder = new SceneObject("Shore") { Position = new(10, -2, 3) };
        return holder.Add<Spline>(spline => spline.Points = [new(8, 0, 0), new(4, 0, 0), new(0, 2, 0), new(-4, 4, 0), new(-8, 4, 0)]);
    }

    [Theory]
    [InlineData(18, -2, 0)]
    [InlineData(30, 5, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(12, 5, 0.5f)]
    public void The_nearest_share_finds_the_point_of_the_path_closest_to_any_other(float x, float y, float expected)
    {
        var ramp = Ramp();
        var share = ramp.Nearest(new(x, y, 40));
        // Brute force over 10,001 samples gives the reference. Depth is left out, as the Z of 40
        // must not matter.
        var best = Enumerable.Range(0, 10001).Select(i => i / 10000f).MinBy(s => Vector2.Distance(ramp.At(s).XY(), new(x, y)));

        Assert.Equal(best, share, 0.002f);
        // A loose check against a known share, since the reference itself relies on At.
        Assert.Equal(expected, share, 0.15f);
    }

    [Fact]
    public void Direction_and_angle_follow_the_way_the_path_runs()
    {
        var ramp = Ramp();

        Assert.True(Vector2.Distance(-Vector2.UnitX, ramp.DirectionAt(0)) < 0.01f);
        // Pointing left may come out as 180 or -180, hence the absolute value.
        Assert.Equal(180, Math.Abs(ramp.AngleAt(0)), 0.5f);

        var middle = ramp.Nearest(new(10, -1, 0));
        var direction = ramp.DirectionAt(middle);
        Assert.True(direction.X < 0 && direction.Y > 0);
        Assert.Equal(1, direction.Length(), 0.001f);
        Assert.Equal(MathF.Atan2(direction.Y, direction.X) / Maths.Radians, ramp.AngleAt(middle), 0.01f);
    }
}
