/*
 * Turns a patch, which is a numbered cutout with a place and perhaps a bend, into textured quads.
 * Unfold walks the cutout's tiles and cuts them at the joints of the bend; Slice then works out
 * corners and texture area for each piece. Page textures are looked up by name when the first quad
 * is made, and are then kept.
 */
namespace Engine;

/// <summary>Where the cutouts of one drawing lie on its pages. Clips know cutouts only by number, and bake apart.</summary>
public sealed class Atlas(string name, int pages, Tile[][] cutouts) : IAsset<Atlas>
{
    public Texture[] Pages => field ??= [.. Enumerable.Range(0, pages).Select(page => Assets.Need<Texture>(PageName(name, page)))];

    public static string PageName(string collection, int page) => $"atlas{page}_{collection}";

    public static Atlas Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new Atlas(entry.Name, reader.ReadInt32(), reader.ReadList(() => reader.ReadList(() =>
            new Tile(reader.ReadPlain<Rect>(), reader.ReadPlain<Rect>(), reader.ReadInt32(), reader.ReadBoolean()))));
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(pages);
        writer.WriteList(cutouts, tiles => writer.WriteList(tiles, tile =>
        {
            writer.WritePlain(tile.Area);
            writer.WritePlain(tile.Source);
            writer.Write(tile.Page);
            writer.Write(tile.IsLight);
        }));
    }

    /// <summary>Replaces the list's contents with the quads that draw a patch. A bent one is sliced at each of its joints.</summary>
    public void Unfold(in Patch patch, List<Facet> facets)
    {
        // A straight patch gets no joints, so the inner loop is skipped and each tile gives one
        // quad.
        Span<Matrix3x2> joints = stackalloc Matrix3x2[patch.Bend.IsStraight ? 0 : Bend.Links + 1];
        if (!joints.IsEmpty)
            patch.Bend.Trace(joints);

        facets.Clear();
        foreach (var tile in cutouts[patch.Cutout])
        {
            var left = tile.Area.X;
            for (var joint = 0; joint < joints.Length; joint++)
            {
                var x = patch.Bend.Length * joint / Bend.Links;
                // Cuts on or outside the tile's edges would give empty slices. With a bend 64
                // long, joints lie 2 apart, so a tile from 3 to 9 becomes 3-4, 4-6, 6-8 and 8-9.
                if (x <= left || x >= tile.Area.Max.X)
                    continue;
                facets.Add(Slice(patch, joints, tile, left, x));
                left = x;
            }
            facets.Add(Slice(patch, joints, tile, left, tile.Area.Max.X));
        }
    }

    private static Matrix3x2 PlaceAt(in Patch patch, ReadOnlySpan<Matrix3x2> joints, float x) =>
        (joints.IsEmpty ? Matrix3x2.CreateTranslation(x, 0) : patch.Bend.FrameAt(joints, x)) * patch.Place;

    private Facet Slice(in Patch patch, ReadOnlySpan<Matrix3x2> joints, in Tile tile, float left, float right)
    {
        // The corners below have x = 0 because these matrices already carry it. Neighbouring
        // slices compute their common edge from the same x, so they meet without a gap.
        var (near, far) = (PlaceAt(patch, joints, left), PlaceAt(patch, joints, right));
        var (top, bottom) = (new Vector2(0, tile.Area.Y), new Vector2(0, tile.Area.Max.Y));
        // Texture share per unit of width: 0.3 over 6 units is 0.05, so a slice 2 wide takes 0.1.
        var scale = tile.Source.Width / tile.Area.Width;
        return new Facet(
            Vector2.Transform(top, near), Vector2.Transform(top, far), Vector2.Transform(bottom, far), Vector2.Transform(bottom, near),
            tile.Source with { X = tile.Source.X + (left - tile.Area.X) * scale, Width = (right - left) * scale },
            Pages[tile.Page], tile.IsLight);
    }
}
