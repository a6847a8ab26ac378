using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Leaves out of a draw list what an opaque sheet drawn later in the same pass hides anyway, and cuts back what it hides in part,
/// as well as the clear margins of a sheet in view. Where there is no real GPU every pixel painted costs, and scenery lies in
/// many layers. The picture stays as it was: only pixels that would paint nothing, or end up under opaque texels of a nearer
/// sheet, are spared.
/// </summary>
public sealed class Occlusion
{
    // A cover smaller than this share of the view spares too little to be worth testing against.
    private const float SmallestCover = 0.01f;

    // Past so many, testing costs more than it spares.
    private const int MostCovers = 48;

    private static readonly int DistortId = Material.PropertyId("_DistortY");

    private readonly List<Vertex> _kept = [];
    private readonly List<(int FirstQuad, int Quads)> _batches = [];
    private readonly List<Rect> _covers = [];
    private Vertex[] _quads = [];
    private bool[] _dropped = [];

    /// <summary>What is left, four to a quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_kept);

    /// <summary>Where each of the list's batches now lies in <see cref="Vertices"/>.</summary>
    public ReadOnlySpan<(int FirstQuad, int Quads)> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <param name="cells">Where a texture is opaque and where clear; none where that is not known, and it is drawn whole.</param>
    public void Cull(DrawList list, Func<Texture, OpaqueCells?> cells)
    {
        var corners4 = list.Vertices.Length;
        if (_quads.Length < corners4)
            (_quads, _dropped) = (new Vertex[corners4 * 2], new bool[corners4 / 2]);
        list.Vertices.CopyTo(_quads);
        Array.Clear(_dropped);
        foreach (var pass in list.Passes)
        {
            var pixels = pass.Target is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;
            var pixel = pass.View.Size / pixels;
            _covers.Clear();
            for (var b = pass.FirstBatch + pass.Batches - 1; b >= pass.FirstBatch; b--)
            {
                var batch = list.Batches[b];
                var material = batch.Material;
                // The vertex stage rolls such a material's quads about, so they are neither where they seem nor safely hidden.
                if (material.Properties.TryGetValue(DistortId, out var roll) && roll.X != 0)
                    continue;
                var known = material is { Tiling: { X: 1, Y: 1 }, Offset: { X: 0, Y: 0 } } ? cells(batch.Texture) : null;
                var opaque = material.Shader.Covers ? known : null;
                for (var q = batch.FirstQuad + batch.Quads - 1; q >= batch.FirstQuad; q--)
                {
                    var corners = _quads.AsSpan(q * 4, 4);
                    var cover = opaque == null ? null : CoverOf(corners, opaque, pixel, batch.Clip);
                    var seen = batch.Clip is { } clip ? Overlap(pass.View, clip) : pass.View;
                    _dropped[q] = known != null && !Ink(corners, known, pixel, seen) || !Uncover(corners, pass.View);
                    if (cover is { } hidden && hidden.Width * hidden.Height >= SmallestCover * pass.View.Width * pass.View.Height)
                        AddCover(hidden);
                }
            }
        }
        _kept.Clear();
        _batches.Clear();
        foreach (var batch in list.Batches)
        {
            var first = _kept.Count / 4;
            for (var q = batch.FirstQuad; q < batch.FirstQuad + batch.Quads; q++)
                if (!_dropped[q])
                    _kept.AddRange(_quads.AsSpan(q * 4, 4));
            _batches.Add((first, _kept.Count / 4 - first));
        }
    }

    private static Rect Overlap(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Max(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)));

    /// <summary>A texel of the mip level in use, and the finer one that bilinear filtering reaches into, with a texel to spare.</summary>
    private static float Margin(ReadOnlySpan<Vertex> q, Vector2 texels, Vector2 pixel)
    {
        var (a, b, d) = (q[0], q[1], q[3]);
        var drawn = new Vector2(MathF.Abs(b.Position.X - a.Position.X), MathF.Abs(d.Position.Y - a.Position.Y)) / pixel;
        var shrink = new Vector2(MathF.Abs(b.Uv.X - a.Uv.X), MathF.Abs(d.Uv.Y - a.Uv.Y)) * texels / drawn;
        var level = MathF.Max(shrink.X, shrink.Y) is var most && most > 1 ? MathF.Ceiling(MathF.Log2(most)) : 0;
        return 4 * MathF.Pow(2, level);
    }

    /// <summary>Cuts an upright quad back to the part of its texture in view that has paint on it; false when there is none.</summary>
    private static bool Ink(Span<Vertex> q, OpaqueCells cells, Vector2 pixel, Rect view)
    {
        if (!IsUpright(q))
            return true;
        var whole = Bounds(q);
        var seen = Overlap(whole, view);
        if (seen.Width <= 0 || seen.Height <= 0)
            return false;
        var (a, b, d) = (q[0], q[1], q[3]);
        var texels = new Vector2(cells.Width, cells.Height);
        var margin = Margin(q, texels, pixel);
        // The texels in view, from the places at the view's edges.
        var u = (Along(seen.X, a.Position.X, b.Position.X, a.Uv.X, b.Uv.X), Along(seen.Max.X, a.Position.X, b.Position.X, a.Uv.X, b.Uv.X));
        var v = (Along(seen.Y, a.Position.Y, d.Position.Y, a.Uv.Y, d.Uv.Y), Along(seen.Max.Y, a.Position.Y, d.Position.Y, a.Uv.Y, d.Uv.Y));
        var start = new Vector2(MathF.Min(u.Item1, u.Item2), MathF.Min(v.Item1, v.Item2)) * texels - new Vector2(margin);
        var end = new Vector2(MathF.Max(u.Item1, u.Item2), MathF.Max(v.Item1, v.Item2)) * texels + new Vector2(margin);
        if (cells.Inked((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y), (int)MathF.Ceiling(end.X), (int)MathF.Ceiling(end.Y)) is not var (x, y, width, height))
            return false;
        var inked = Rect.Between(new Vector2(x, y) - new Vector2(margin), new Vector2(x + width, y + height) + new Vector2(margin));
        var from = new Vector2(Along(inked.X / texels.X, a.Uv.X, b.Uv.X, a.Position.X, b.Position.X),
            Along(inked.Y / texels.Y, a.Uv.Y, d.Uv.Y, a.Position.Y, d.Position.Y));
        var to = new Vector2(Along(inked.Max.X / texels.X, a.Uv.X, b.Uv.X, a.Position.X, b.Position.X),
            Along(inked.Max.Y / texels.Y, a.Uv.Y, d.Uv.Y, a.Position.Y, d.Position.Y));
        var keep = Overlap(Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)), seen);
        if (keep.X > whole.X)
            Cut(q, vertical: false, whole.X, keep.X);
        if (keep.Max.X < whole.Max.X)
            Cut(q, vertical: false, whole.Max.X, keep.Max.X);
        if (keep.Y > whole.Y)
            Cut(q, vertical: true, whole.Y, keep.Y);
        if (keep.Max.Y < whole.Max.Y)
            Cut(q, vertical: true, whole.Max.Y, keep.Max.Y);
        return true;
    }

    /// <summary>Also joins it to the covers beside it: scenery comes in overlapping pieces, none of them as wide as the view.</summary>
    private void AddCover(Rect cover)
    {
        for (int i = 0, known = _covers.Count; i < known && _covers.Count < MostCovers; i++)
        {
            var other = _covers[i];
            var (bottom, top) = (MathF.Max(cover.Y, other.Y), MathF.Min(cover.Max.Y, other.Max.Y));
            var (left, right) = (MathF.Min(cover.X, other.X), MathF.Max(cover.Max.X, other.Max.X));
            var side = cover.X < other.Max.X && other.X < cover.Max.X && (cover.X < other.X) != (cover.Max.X < other.Max.X);
            // Only a join that keeps most of the lower of the two is worth a place.
            if (side && top - bottom >= 0.5f * MathF.Min(cover.Height, other.Height))
                _covers.Add(Rect.Between(new Vector2(left, bottom), new Vector2(right, top)));
        }
        if (_covers.Count < MostCovers)
            _covers.Add(cover);
        else if (Smallest() is var (index, area) && area < cover.Width * cover.Height)
            _covers[index] = cover;
    }

    private (int Index, float Area) Smallest()
    {
        var (index, area) = (0, float.MaxValue);
        for (var i = 0; i < _covers.Count; i++)
            if (_covers[i].Width * _covers[i].Height < area)
                (index, area) = (i, _covers[i].Width * _covers[i].Height);
        return (index, area);
    }

    // Along x from the first corner to the second, along y from the first to the fourth, with the texture as upright.
    private static bool IsUpright(ReadOnlySpan<Vertex> q) =>
        q[0].Position.Y == q[1].Position.Y && q[1].Position.X == q[2].Position.X && q[2].Position.Y == q[3].Position.Y
        && q[3].Position.X == q[0].Position.X && q[0].Uv.Y == q[1].Uv.Y && q[1].Uv.X == q[2].Uv.X && q[2].Uv.Y == q[3].Uv.Y
        && q[3].Uv.X == q[0].Uv.X && q[0].Position.X != q[1].Position.X && q[0].Position.Y != q[3].Position.Y
        // A quad that stretches a single column or row of texels has no texture coordinate to cut along.
        && q[0].Uv.X != q[1].Uv.X && q[0].Uv.Y != q[3].Uv.Y;

    private static Rect Bounds(ReadOnlySpan<Vertex> q) => Rect.Between(
        Vector2.Min(Vector2.Min(q[0].Position, q[1].Position), Vector2.Min(q[2].Position, q[3].Position)),
        Vector2.Max(Vector2.Max(q[0].Position, q[1].Position), Vector2.Max(q[2].Position, q[3].Position)));

    /// <summary>The part of the pass that this quad paints with opaque texels, shrunk so that filtering never reaches past them.</summary>
    private static Rect? CoverOf(ReadOnlySpan<Vertex> q, OpaqueCells cells, Vector2 pixel, Rect? clip)
    {
        foreach (var corner in q)
            if (corner.Tint >> 24 != 255 || corner.Glow != 0)
                return null;
        if (!IsUpright(q))
            return null;
        var (a, b, d) = (q[0], q[1], q[3]);
        var texels = new Vector2(cells.Width, cells.Height);
        var (uvMin, uvMax) = (Vector2.Min(a.Uv, new Vector2(b.Uv.X, d.Uv.Y)), Vector2.Max(a.Uv, new Vector2(b.Uv.X, d.Uv.Y)));
        var margin = Margin(q, texels, pixel);
        var start = uvMin * texels;
        var end = uvMax * texels;
        if (cells.Largest((int)MathF.Ceiling(start.X), (int)MathF.Ceiling(start.Y), (int)end.X, (int)end.Y) is not var (x, y, width, height))
            return null;
        var inner = Rect.Between(new Vector2(x, y) + new Vector2(margin), new Vector2(x + width, y + height) - new Vector2(margin));
        if (inner.Width <= 0 || inner.Height <= 0)
            return null;
        var min = new Vector2(Along(inner.X / texels.X, a.Uv.X, b.Uv.X, a.Position.X, b.Position.X),
            Along(inner.Y / texels.Y, a.Uv.Y, d.Uv.Y, a.Position.Y, d.Position.Y));
        var max = new Vector2(Along(inner.Max.X / texels.X, a.Uv.X, b.Uv.X, a.Position.X, b.Position.X),
            Along(inner.Max.Y / texels.Y, a.Uv.Y, d.Uv.Y, a.Position.Y, d.Position.Y));
        var cover = Rect.Between(Vector2.Min(min, max) + pixel, Vector2.Max(min, max) - pixel);
        if (clip is { } limit)
            cover = Rect.Between(Vector2.Max(cover.Min, limit.Min), Vector2.Min(cover.Max, limit.Max));
        return cover.Width > 0 && cover.Height > 0 ? cover : null;
    }

    // From a texture coordinate to a place along one axis, or back.
    private static float Along(float uv, float fromUv, float toUv, float from, float to) =>
        from + (uv - fromUv) / (toUv - fromUv) * (to - from);

    /// <summary>Cuts the quad back to what the covers leave of it in view; false when they hide all of that.</summary>
    private bool Uncover(Span<Vertex> q, Rect view)
    {
        foreach (var cover in _covers)
        {
            var whole = Bounds(q);
            var bounds = Rect.Between(Vector2.Max(whole.Min, view.Min), Vector2.Min(whole.Max, view.Max));
            if (bounds.X >= cover.X && bounds.Y >= cover.Y && bounds.Max.X <= cover.Max.X && bounds.Max.Y <= cover.Max.Y)
                return false;
            if (!IsUpright(q) || !bounds.Overlaps(cover))
                continue;
            if (cover.X <= bounds.X && cover.Max.X >= bounds.Max.X)
            {
                if (cover.Y <= bounds.Y && cover.Max.Y > bounds.Y && cover.Max.Y < bounds.Max.Y)
                    Cut(q, vertical: true, whole.Y, cover.Max.Y);
                else if (cover.Max.Y >= bounds.Max.Y && cover.Y > bounds.Y && cover.Y < bounds.Max.Y)
                    Cut(q, vertical: true, whole.Max.Y, cover.Y);
            }
            else if (cover.Y <= bounds.Y && cover.Max.Y >= bounds.Max.Y)
            {
                if (cover.X <= bounds.X && cover.Max.X > bounds.X && cover.Max.X < bounds.Max.X)
                    Cut(q, vertical: false, whole.X, cover.Max.X);
                else if (cover.Max.X >= bounds.Max.X && cover.X > bounds.X && cover.X < bounds.Max.X)
                    Cut(q, vertical: false, whole.Max.X, cover.X);
            }
        }
        return true;
    }

    /// <summary>Moves the edge at <paramref name="edge"/> to <paramref name="to"/>, and its texture coordinates with it.</summary>
    private static void Cut(Span<Vertex> q, bool vertical, float edge, float to)
    {
        // Corners 0 and 1 share a y and differ in x; corners 0 and 3 share an x and differ in y.
        var (near, far) = vertical ? (q[0], q[3]) : (q[0], q[1]);
        var (from, span) = vertical ? (near.Position.Y, far.Position.Y - near.Position.Y) : (near.Position.X, far.Position.X - near.Position.X);
        var (uvFrom, uvSpan) = vertical ? (near.Uv.Y, far.Uv.Y - near.Uv.Y) : (near.Uv.X, far.Uv.X - near.Uv.X);
        var uv = uvFrom + (to - from) / span * uvSpan;
        for (var i = 0; i < 4; i++)
        {
            var corner = q[i];
            if (vertical && corner.Position.Y == edge)
                q[i] = corner with { Position = corner.Position with { Y = to }, Uv = corner.Uv with { Y = uv } };
            else if (!vertical && corner.Position.X == edge)
                q[i] = corner with { Position = corner.Position with { X = to }, Uv = corner.Uv with { X = uv } };
        }
    }
}
