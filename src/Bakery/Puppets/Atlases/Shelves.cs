/*
 * Places all scraps in the constructor; TileOf and Paint then only look the places up. Each scrap
 * goes to the first shelf with room, on any page, or opens a new shelf below the last, on a new
 * page if need be.
 */
using SkiaSharp;

namespace Bakery;

/// <summary>Packs scraps onto pages in rows, the tallest first.</summary>
internal sealed class Shelves
{
    private const int LongestSide = 2048;

    private readonly Dictionary<Scrap, (int Page, SKPointI Corner)> _places = [];

    public Shelves(IReadOnlyList<Scrap> scraps)
    {
        var texels = scraps.Sum(scrap => (long)scrap.Pixels.Width * scrap.Pixels.Height);
        // For 300,000 texels the root is about 547, which gives a width of 1024. The lower limit
        // lets even the largest scrap fit across a page.
        var width = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)Math.Sqrt(texels)), Scrap.Largest, LongestSide);
        var shelves = new List<(int Page, SKRectI Free)>();
        // The first page exists from the start, so a drawing without scraps still gets a page of 8
        // by 8.
        List<SKSizeI> sizes = [new(8, 8)];
        var (page, bottom) = (0, 0);
        foreach (var scrap in scraps.OrderByDescending(scrap => scrap.Pixels.Height))
        {
            var size = scrap.Pixels.Info.Size;
            // Checking the width is enough: scraps come by falling height, so none is taller than
            // an existing shelf.
            var shelf = shelves.FindIndex(shelf => shelf.Free.Width >= size.Width);
            if (shelf < 0)
            {
                if (bottom + size.Height > LongestSide)
                {
                    (page, bottom) = (page + 1, 0);
                    sizes.Add(SKSizeI.Empty);
                }
                shelf = shelves.Count;
                shelves.Add((page, SKRectI.Create(0, bottom, width, size.Height)));
                bottom += size.Height;
            }

            var (home, free) = shelves[shelf];
            _places[scrap] = (home, free.Location);
            shelves[shelf] = (home, free with { Left = free.Left + size.Width });
            // Pages grow only as far as they are used, so their sizes are final only after the
            // loop.
            sizes[home] = new SKSizeI(Math.Max(sizes[home].Width, free.Left + size.Width), Math.Max(sizes[home].Height, free.Bottom));
        }
        Pages = sizes;
    }

    public IReadOnlyList<SKSizeI> Pages { get; }

    public Tile TileOf(Scrap scrap, bool isLight)
    {
        var (page, corner) = _places[scrap];
        // Leaves the rim out of the tile: a scrap 100 texels wide at the left of a page 512 wide
        // spans 4/512 to 104/512.
        var (start, whole) = (new Vector2(corner.X + Scrap.Rim, corner.Y + Scrap.Rim), new Vector2(Pages[page].Width, Pages[page].Height));
        var end = start + new Vector2(scrap.Size.Width, scrap.Size.Height);
        return new Tile(scrap.Area, Rect.Between(start / whole, end / whole), page, isLight);
    }

    public SKBitmap Paint(int page)
    {
        var pixels = Print.Blank(Pages[page]);
        foreach (var (scrap, place) in _places.Where(pair => pair.Value.Page == page))
            Skia.Copy(scrap.Pixels, pixels, place.Corner);
        return pixels;
    }
}
