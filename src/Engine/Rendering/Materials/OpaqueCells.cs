namespace Engine;

/// <summary>
/// Which squares of a texture are wholly opaque and which wholly clear, so that the painter can tell where a sheet hides what
/// lies behind it, and where it paints nothing at all. Made once, beside the decoding.
/// </summary>
public sealed class OpaqueCells
{
    /// <summary>Texels on a side of a square.</summary>
    public const int Side = 8;

    // Past so many, the answers are worked out afresh rather than kept.
    private const int MostKept = 4096;

    private readonly bool[] _opaque;

    // How many squares with paint on them lie above and left of each corner, so that any rectangle is counted at once.
    private readonly int[] _inkAbove;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Dictionary<(int, int, int, int), (int X, int Y, int Width, int Height)> _largest = [];

    private OpaqueCells(int width, int height, bool[] opaque, bool[] clear, int columns, int rows)
    {
        (Width, Height, _opaque, _columns, _rows) = (width, height, opaque, columns, rows);
        _inkAbove = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
                _inkAbove[(row + 1) * (columns + 1) + column + 1] = (clear[row * columns + column] ? 0 : 1)
                    + _inkAbove[row * (columns + 1) + column + 1] + _inkAbove[(row + 1) * (columns + 1) + column]
                    - _inkAbove[row * (columns + 1) + column];
    }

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
        {
            if (_largest.Count >= MostKept)
                _largest.Clear();
            _largest[key] = found = Search(key.Item1, key.Item2, key.Item3, key.Item4);
        }
        return found.Width > 0 ? found : null;
    }

    /// <summary>In texels, the smallest rectangle that holds every square with paint on it among those that the given texels touch; none if all are clear.</summary>
    public (int X, int Y, int Width, int Height)? Inked(int left, int top, int right, int bottom)
    {
        var (x0, y0) = (Math.Clamp(left / Side, 0, _columns), Math.Clamp(top / Side, 0, _rows));
        var (x1, y1) = (Math.Clamp((right + Side - 1) / Side, 0, _columns), Math.Clamp((bottom + Side - 1) / Side, 0, _rows));
        if (Ink(x0, y0, x1, y1) == 0)
            return null;
        // Each edge is found by halving: the narrowest band from that side that holds any ink.
        var (left1, right1) = (x0 + Reach(x0, y0, x1, y1, across: true, fromStart: true) - 1, x1 - Reach(x0, y0, x1, y1, across: true, fromStart: false) + 1);
        var (top1, bottom1) = (y0 + Reach(x0, y0, x1, y1, across: false, fromStart: true) - 1, y1 - Reach(x0, y0, x1, y1, across: false, fromStart: false) + 1);
        return (left1 * Side, top1 * Side, (right1 - left1) * Side, (bottom1 - top1) * Side);
    }

    private int Ink(int left, int top, int right, int bottom)
    {
        var stride = _columns + 1;
        return _inkAbove[bottom * stride + right] - _inkAbove[top * stride + right] - _inkAbove[bottom * stride + left] + _inkAbove[top * stride + left];
    }

    /// <summary>The fewest columns (or rows) from one side of the rectangle that hold some ink; the rectangle holds some.</summary>
    private int Reach(int left, int top, int right, int bottom, bool across, bool fromStart)
    {
        var (low, high) = (1, across ? right - left : bottom - top);
        while (low < high)
        {
            var band = (low + high) / 2;
            var ink = (across, fromStart) switch
            {
                (true, true) => Ink(left, top, left + band, bottom),
                (true, false) => Ink(right - band, top, right, bottom),
                (false, true) => Ink(left, top, right, top + band),
                _ => Ink(left, bottom - band, right, bottom),
            };
            (low, high) = ink > 0 ? (low, band) : (band + 1, high);
        }
        return low;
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
