namespace Engine;

public static class Maths
{
    public const float Radians = MathF.PI / 180;

    /// <summary>Tests the lower bound first, so crossed bounds give one of the two instead of throwing.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Never goes past either end.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Into [0, length), also from below 0.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length && wrapped >= 0 ? wrapped : 0;
    }

    /// <summary>The shorter way from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
