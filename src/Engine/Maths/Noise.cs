/*
 * Blends the slopes of the four corners around a point, each hashed from its whole coordinates, so
 * a point gives the same value every time. On a corner itself the result is 0.5.
 */
namespace Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise from about 0 to 1, with one bump per unit.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var low = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var high = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return 0.5f + 0.7f * float.Lerp(low, high, Fade(v));
    }

    /// <summary>
    /// Level at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float u, float v)
    {
        var hash = (uint)(column * 374761393 + row * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177;
        // The upper 16 bits pick one of 65536 directions around the circle.
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * u + sin * v;
    }
}
