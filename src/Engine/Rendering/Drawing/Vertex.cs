namespace Engine;

/// <summary>A corner of something drawn, laid out as the GPU reads it.</summary>
/// <param name="Tint">Bytes of red, green, blue and alpha, not premultiplied.</param>
/// <param name="Glow">1 adds its light to what lies behind, 0 covers it.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Tint, float Glow)
{
    public Vertex(Vector2 position, Vector2 uv, Color tint, bool additive = false) : this(position, uv, Pack(tint), additive ? 1 : 0)
    {
    }

    internal static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    internal static Color Unpack(uint bits) =>
        new((bits & 255) / 255f, (bits >> 8 & 255) / 255f, (bits >> 16 & 255) / 255f, (bits >> 24) / 255f);

    private static uint Byte(float share) => (uint)(Maths.Clamp01(share) * 255 + .5f);
}
