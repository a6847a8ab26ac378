/*
 * Plans one job per puppet, which turns its drawing into an atlas and page textures. Paint prints
 * and cuts the cutouts, lets Shelves place the scraps, and only then makes tiles and pages, since
 * both depend on the finished layout.
 */
using SkiaSharp;

namespace Bakery;

/// <summary>Draws each drawing's cutouts once, and packs them into pages.</summary>
internal sealed class AtlasBaker : IBaker
{
    public IEnumerable<string> Code =>
        ["src/Bakery/Puppets/Atlases", "src/Bakery/Puppets/Drawings", "src/Engine/Sprites/Cutouts/Atlas.cs"];

    public IEnumerable<BakeJob> Plan(ContentTree content, Problems problems) => new Troupe(content, problems).All
        .Select(puppet => new BakeJob(puppet.File.Origin, [puppet.DrawingText], (pack, own) => Bake(puppet, pack, own)));

    /// <summary>The atlas, and its pages as PNG files.</summary>
    internal static (Atlas Atlas, List<byte[]> Pages) Paint(Puppet puppet, Problems problems)
    {
        var (drawing, pages) = (puppet.Drawing, new List<byte[]>());
        // Keeps the cutouts' order despite the parallel work, because the Zip below pairs scraps
        // with cutouts by position.
        var scraps = drawing.Cutouts.AsParallel().AsOrdered().Select(cutout => Cut(cutout, problems)).ToList();
        var shelves = new Shelves([.. scraps.SelectMany(own => own)]);
        var tiles = scraps.Zip(drawing.Cutouts, (own, cutout) => own.Select(scrap => shelves.TileOf(scrap, cutout.IsLight)).ToArray());
        var atlas = new Atlas(puppet.Name, shelves.Pages.Count, [.. tiles]);
        for (var page = 0; page < shelves.Pages.Count; page++)
        {
            using var bitmap = shelves.Paint(page);
            using var pixels = bitmap.PeekPixels();
            // The lowest compression level trades larger files for quick encoding.
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 1))!;
            pages.Add(png.ToArray());
        }
        // The pages are copied from these bitmaps, so they can go only once the last page is
        // painted.
        scraps.ForEach(own => own.ForEach(scrap => scrap.Pixels.Dispose()));
        return (atlas, pages);
    }

    private static void Bake(Puppet puppet, Pack pack, Problems problems)
    {
        var (atlas, pages) = Paint(puppet, problems);
        pack.Add<Atlas>(puppet.Name, atlas.Write);
        foreach (var (page, png) in pages.Index())
            pack.Add<Texture>(Atlas.PageName(puppet.Name, page), png);
    }

    private static List<Scrap> Cut(Cutout cutout, Problems problems)
    {
        // Stays empty if the attempt fails, so the cutout keeps its place with no tiles.
        List<Scrap> scraps = [];
        problems.Attempt(() =>
        {
            using var print = Print.Of(cutout);
            scraps = print == null ? [] : Scrap.Of(print);
        });
        return scraps;
    }
}
