namespace Bakery;

/// <summary>The geometry of drawings.</summary>
internal static class Plane
{
    public const float PixelsPerUnit = 100;

    /// <summary>From a drawing's pixels, y down, to the stage's units, y up.</summary>
    public static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    public static float Heading(Vector2 way) => MathF.Atan2(way.Y, way.X);

    public static Matrix3x2 Inverse(this Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;

    public static Matrix3x2 Unmoved(this Matrix3x2 matrix) => matrix with { Translation = Vector2.Zero };

    public static float Enlargement(this Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
