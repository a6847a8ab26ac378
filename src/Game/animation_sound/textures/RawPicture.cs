using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// A square picture at 4 bits a pixel. Every block of 4 x 4 pixels holds two colours, which are blended smoothly into those of its
/// neighbours, and two bits for each pixel that say where between the two blends it lies.
/// </summary>
public static class RawPicture
{
    public const int Side = 2048;
    public const int Length = Side * Side / 2;

    private const int Blocks = Side / 4;
    private const uint Opaque = 0x8000;

    private static readonly float[] Steps = [0, 3 / 8f, 5 / 8f, 1];

    /// <summary>In a block marked for it, the third step is a hole.</summary>
    private static readonly float[] PunchedSteps = [0, 0.5f, 0.5f, 1];

    /// <summary>None unless the bytes are exactly one picture.</summary>
    public static Pixels? Decode(byte[] raw)
    {
        if (raw.Length != Length)
            return null;
        var blocks = MemoryMarshal.Cast<byte, Block>(raw).ToArray();
        var ends = Ends(blocks);
        var rgba = new byte[Side * Side * 4];
        Parallel.For(0, Side, y =>
        {
            for (var x = 0; x < Side; x++)
            {
                var block = blocks[PlaceOf(x / 4, y / 4)];
                var (step, punched) = (block.Steps >> ShiftOf(x, y) & 3, (block.First & 1) != 0);
                var (from, to) = Blend(ends, x, y);
                var color = Vector4.Lerp(from, to, (punched ? PunchedSteps : Steps)[step]);
                var premultiplied = color with { W = 1 } * (punched && step == 2 ? 0 : color.W) * 255;
                for (var channel = 0; channel < 4; channel++)
                    rgba[(y * Side + x) * 4 + channel] = (byte)(premultiplied[channel] + 0.5f);
            }
        });
        return new Pixels(Side, Side, rgba);
    }

    /// <summary>Plainly: each block spans from its least to its greatest value in every channel.</summary>
    public static byte[] Encode(Pixels picture)
    {
        var square = picture.Scaled(Side, Side);
        var blocks = new Block[Blocks * Blocks];
        for (var i = 0; i < blocks.Length; i++)
        {
            var (column, row) = (i % Blocks, i / Blocks);
            var colors = Enumerable.Range(0, 16).Select(pixel => Straight(square, column * 4 + pixel % 4, row * 4 + pixel / 4)).ToList();
            var (least, greatest) = (Pack(colors.Aggregate(Vector4.Min)), Pack(colors.Aggregate(Vector4.Max)));
            blocks[PlaceOf(column, row)] = new Block(0, (ushort)(least & ~1), greatest);
        }

        var ends = Ends(blocks);
        for (var i = 0; i < Side * Side; i++)
        {
            var (x, y) = (i % Side, i / Side);
            var (from, to) = Blend(ends, x, y);
            var share = Vector4.Dot(Straight(square, x, y) - from, to - from) / Math.Max((to - from).LengthSquared(), 1e-6f);
            var step = share switch { < 3 / 16f => 0u, < 0.5f => 1u, < 13 / 16f => 2u, _ => 3u };
            blocks[PlaceOf(x / 4, y / 4)].Steps |= step << ShiftOf(x, y);
        }
        return MemoryMarshal.AsBytes(blocks.AsSpan()).ToArray();
    }

    private static int ShiftOf(int x, int y) => y % 4 * 8 + x % 4 * 2;

    /// <summary>Blocks are stored with the bits of their row and column interleaved, and wrap around at the edges.</summary>
    private static int PlaceOf(int column, int row) => Spaced(column & (Blocks - 1)) << 1 | Spaced(row & (Blocks - 1));

    private static int Spaced(int bits)
    {
        bits = (bits | bits << 8) & 0x00ff00ff;
        bits = (bits | bits << 4) & 0x0f0f0f0f;
        bits = (bits | bits << 2) & 0x33333333;
        return (bits | bits << 1) & 0x55555555;
    }

    private static (Vector4 From, Vector4 To)[] Ends(Block[] blocks) =>
        Array.ConvertAll(blocks, block => (Unpack(block.First, shortBlue: true), Unpack(block.Second, shortBlue: false)));

    // A block's colours belong to its centre.
    private static (Vector4 From, Vector4 To) Blend((Vector4 From, Vector4 To)[] ends, int x, int y)
    {
        var (column, row, across, down) = ((x - 2) >> 2, (y - 2) >> 2, ((x - 2) & 3) / 4f, ((y - 2) & 3) / 4f);
        var (a, b) = (ends[PlaceOf(column, row)], ends[PlaceOf(column + 1, row)]);
        var (c, d) = (ends[PlaceOf(column, row + 1)], ends[PlaceOf(column + 1, row + 1)]);
        return (Mix(a.From, b.From, c.From, d.From), Mix(a.To, b.To, c.To, d.To));

        Vector4 Mix(Vector4 p, Vector4 q, Vector4 r, Vector4 s) =>
            Vector4.Lerp(Vector4.Lerp(p, q, across), Vector4.Lerp(r, s, across), down);
    }

    /// <summary>Opaque is 5 bits a channel; otherwise 3 of alpha and 4 a channel. A first colour's last bit marks the holes.</summary>
    private static Vector4 Unpack(int bits, bool shortBlue)
    {
        var (width, spare) = ((bits & Opaque) != 0 ? 5 : 4, shortBlue ? 1 : 0);
        var alpha = width == 5 ? 1 : (bits >> 12 & 7) * 2 / 15f;
        return new Vector4(Share(2 * width, width), Share(width, width), Share(spare, width - spare), alpha);

        float Share(int shift, int count) => (bits >> shift & ((1 << count) - 1)) / ((1 << count) - 1f);
    }

    private static ushort Pack(Vector4 color)
    {
        var (width, head) = color.W > 0.97f ? (5, (int)Opaque) : (4, Math.Min(Maths.Round(color.W * 7.5f), 7) << 12);
        var levels = color * ((1 << width) - 1);
        return (ushort)(head | Maths.Round(levels.X) << 2 * width | Maths.Round(levels.Y) << width | Maths.Round(levels.Z));
    }

    private static Vector4 Straight(Pixels picture, int x, int y) =>
        picture.At(x, y) is { A: > 0 } it ? new Vector4(Vector3.Min(new Vector3(it.R, it.G, it.B) / it.A, Vector3.One), it.A) : default;

    private record struct Block(uint Steps, ushort First, ushort Second);
}
