namespace Engine;

/// <summary>
/// Which squares of a texture are wholly opaque and which wholly clear, so that the painter can tell where a sheet hides what
/// lies behind it, and where it paints nothing at all. Made once, beside the decoding.
/// </summary>
public sealed class OpaqueCells
{
    /// <summary>Texels on a side of a square.</summary>
    public const int Side = 8;

    private readonly bool[] _opaque;
    private readonly bool[] _clear;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Dictionary<(int, int, int, int), (int X, int Y, int Width, int Height)> _largest = [];
    private readonly Dictionary<(int, int, int, int), (int X, int Y, int Width, int Height)> _inked = [];

    private OpaqueCells(int width, int height, bool[] opaque, bool[] clear, int columns, int rows) =>
        (Width, Height, _opaque, _clear, _columns, _rows) = (width, height, opaque, clear, columns, rows);

    public int Width { get; }

    public int Height { get; }

    /// <summary>From four bytes a pixel, alpha last, top row first.</summary>
    public static OpaqueCells Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        var (opaque, clear) = (new bool[columns * rows], new bool[columns * rows]);
        Array.Fill(opaque, true);
        Array.Fill(clear, true);
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            var cells = y / Side * columns;
            for (var x = 0; x < width; x++)
            {
                var alpha = row[x * 4 + 3];
                if (alpha != 255)
                    opaque[cells + x / Side] = false;
                // Premultiplied, a texel without alpha has no colour either.
                if (alpha != 0)
                    clear[cells + x / Side] = false;
            }
        }
        return new OpaqueCells(width, height, opaque, clear, columns, rows);
    }

    public static OpaqueCells Of(Pixels pixels) => Of(pixels.Rgba, pixels.Width, pixels.Height);

    /// <summary>In texels, the largest rectangle of opaque squares that lies wholly within the given texels; none if there is none.</summary>
    public (int X, int Y, int Width, int Height)? Largest(int left, int top, int right, int bottom)
    {
        var key = ((left + Side - 1) / Side, (top + Side - 1) / Side, Math.Min(right / Side, _columns), Math.Min(bottom / Side, _rows));
        if (!_largest.TryGetValue(key, out var found))
            _largest[key] = found = Search(key.Item1, key.Item2, key.Item3, key.Item4);
        return found.Width > 0 ? found : null;
    }

    /// <summary>In texels, the smallest rectangle that holds every square with paint on it among those that the given texels touch; none if all are clear.</summary>
    public (int X, int Y, int Width, int Height)? Inked(int left, int top, int right, int bottom)
    {
        var key = (Math.Max(left, 0) / Side, Math.Max(top, 0) / Side, Math.Min((right + Side - 1) / Side, _columns), Math.Min((bottom + Side - 1) / Side, _rows));
        if (!_inked.TryGetValue(key, out var found))
            _inked[key] = found = Bound(key.Item1, key.Item2, key.Item3, key.Item4);
        return found.Width > 0 ? found : null;
    }

    private (int, int, int, int) Bound(int left, int top, int right, int bottom)
    {
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var row = top; row < bottom; row++)
            for (var column = left; column < right; column++)
                if (!_clear[row * _columns + column])
                    (minX, minY, maxX, maxY) = (Math.Min(minX, column), Math.Min(minY, row), Math.Max(maxX, column), Math.Max(maxY, row));
        return maxX < 0 ? (0, 0, 0, 0) : (minX * Side, minY * Side, (maxX - minX + 1) * Side, (maxY - minY + 1) * Side);
    }

    // Row by row, the heights of opaque runs above each column, and the widest rectangle that they hold.
    private (int, int, int, int) Search(int left, int top, int right, int bottom)
    {
        var (best, bestArea) = ((0, 0, 0, 0), 0);
        if (right <= left || bottom <= top)
            return best;
        var heights = new int[right - left + 1];
        var stack = new Stack<int>();
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
                heights[column - left] = _opaque[row * _columns + column] ? heights[column - left] + 1 : 0;
            stack.Clear();
            for (var i = 0; i <= right - left; i++)
            {
                while (stack.Count > 0 && heights[stack.Peek()] >= heights[i])
                {
                    var height = heights[stack.Pop()];
                    var start = stack.Count > 0 ? stack.Peek() + 1 : 0;
                    if (height * (i - start) > bestArea)
                        (best, bestArea) = ((left + start, row - height + 1, i - start, height), height * (i - start));
                }
                stack.Push(i);
            }
        }
        return (best.Item1 * Side, best.Item2 * Side, best.Item3 * Side, best.Item4 * Side);
    }
}
