/*
 * Bakes small SVG drawings and checks what lands in the asset packs: sprite bounds, the tiles
 * (facets) cut from a picture, floor outlines, the bytes of the packs and the wording of
 * complaints. Files go through the inherited Bake or TryBake, and results are then read back
 * through Assets, keyed by the file's name up to its first dot. A hundred drawing units make one
 * world unit, and y is turned over, so down in the drawing is negative in the world.
 */
namespace Bakery.Tests;

public sealed class DrawingTests : PuppetTest
{
    [Fact]
    public void A_large_picture_is_stored_without_its_empty_middle_and_without_seams_or_halo()
    {
        // The arch is 2000 by 1000 units with a lintel and two legs, each 100 thick. The blue wall
        // is there as a second picture, so that a stray sample from a neighbour would show as blue
        // on the orange.
        Bake(("land.pictures.svg", Svg("""
            <path id="arch" data-res="1" fill="#f80" transform="translate(999 9)" d="M0 0h2000v1000h-100V100H100v900H0z"/>
            <rect id="wall" data-res="1" fill="#00f" width="600" height="600"/>
            """)));
        var sprites = Assets.Need<SpriteCollection>("land");
        var facets = sprites.FacetsOf(sprites.PatchesOf(sprites.IdOf("arch")).Single()).ToList();
        var page = Assets.Need<Texture>("atlas0_land").Decode();

        // Bounds are measured from the picture's own origin: local centre (1000, 500) becomes (10,
        // -5), and translate(999 9) leaves no trace.
        Assert.Equal(0, Vector2.Distance(sprites.BoundsOf(0).Center, new Vector2(10, -5)), 0.01);
        // The arch itself covers 20 × 1 + 2 × 9 × 1 = 38 square units out of a full 200. The tiles
        // may waste at most 10 more, which they could not do if the hollow were stored.
        Assert.InRange(facets.Sum(facet => facet.Bounds.Width * facet.Bounds.Height), 38, 48);
        foreach (var source in facets.Select(facet => facet.Source))
        {
            // Just beyond its corner, a tile must find more of itself or nothing.
            var beyond = page.At((int)(source.Max.X * page.Width) + 2, (int)(source.Y * page.Height) + 5);
            // Orange #f80 has full red and no blue, so with alpha multiplied in, red equals alpha
            // at any coverage, and an empty pixel gives (0, 0) as well. A pale halo or the wall's
            // blue breaks the equality.
            Assert.Equal((beyond.A, 0), (beyond.R, beyond.B));
        }
        // The point (10, -0.5) lies mid-lintel, where the shape carries on past the tile's right
        // edge. The pixel beyond must therefore be opaque, or filtering would show a seam.
        var inner = facets.First(facet => facet.Bounds.Contains(new Vector2(10, -0.5f))).Source;
        Assert.Equal(1, page.At((int)(inner.Max.X * page.Width) + 2, (int)(inner.Center.Y * page.Height)).A);
    }

    [Fact]
    public void Paper_casts_a_shadow_and_light_is_added()
    {
        Bake(("things.pictures.svg", Svg("""
            <rect id="flat" width="200" height="200"/><rect id="paper" data-look="paper" width="200" height="200"/>
            <rect id="light" data-look="light" width="200" height="200"/>
            """)));
        var sprites = Assets.Need<SpriteCollection>("things");

        // Both squares have the same size, so the lower Y of the paper one comes from the shadow
        // hanging below it.
        Assert.True(sprites.BoundsOf(1).Y < sprites.BoundsOf(0).Y - 0.1f);
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(id => sprites.FacetsOf(sprites.PatchesOf(id)[0])[0].IsLight));
    }

    [Fact]
    public void A_floor_follows_the_path_that_draws_it()
    {
        // The line runs from (1, 0) to (5, 0), then the curve rises to (9, 2). Along the curve x -
        // 5 = 4t and y = 2t², which gives y = (x - 5)² / 8; at x = 7 that is 0.5.
        Bake(("land.pictures.svg",
            Svg("""<g id="hill"><path data-floor="" transform="translate(100 0)" d="M0 0h400q200 0 400-200"/></g>""")));
        var points = Assets.Need<Outline>("land/hill").Points;

        Assert.Equal(0, Vector2.Distance(points[0], new Vector2(1, 0)) + Vector2.Distance(points[^1], new Vector2(9, 2)), 0.001);
        Assert.InRange(points.Length, 5, 20);
        Assert.All(points, point => Assert.Equal(MathF.Pow(Math.Max(point.X - 5, 0), 2) / 8, point.Y, 0.01));
    }

    [Fact]
    public void Editing_a_clip_draws_nothing_again_and_the_same_sources_give_the_same_bytes()
    {
        var drawing = ("toy.puppet.svg", Svg(Square("box", "data-look=\"paper\"")));
        Bake(drawing, ("toy.clips.yaml", "A: { seconds: 1, box: { turn: [0, 9] } }"));
        var first = Packs();

        // Only the clips file is handed over; the drawing from the first bake is still in the
        // kitchen, so a count of 1 shows it was not baked again.
        Bake(("toy.clips.yaml", "A: ~"));
        Assert.Equal(1, Oven.Baked);

        // With the output folder gone nothing can be reused, so equal packs mean a full bake
        // repeats itself byte for byte.
        Directory.Delete(Path.GetDirectoryName(Oven.Index)!, recursive: true);
        Bake(("toy.clips.yaml", "A: { seconds: 1, box: { turn: [0, 9] } }"));
        Assert.Equal(first, Packs());

        // The order in which GetFiles lists files is not guaranteed, so the names are sorted
        // before contents are compared.
        byte[][] Packs() => [.. Directory.GetFiles(Path.GetDirectoryName(Oven.Index)!, "*.pack").Order().Select(File.ReadAllBytes)];
    }

    [Theory]
    [InlineData("<g id='a'></h>", "not valid SVG")]
    [InlineData("<g/>", "needs an id")]
    [InlineData("<g id='a' data-luk='flat'/>", "'data-luk' means nothing")]
    [InlineData("<use id='a' href='#b'/>", "Nothing has the id 'b'")]
    [InlineData("<rect id='a' fill='url(#b)'/>", "Nothing has the id 'b'")]
    [InlineData("<g id='a' data-guest='nobody'/>", "There is no puppet")]
    [InlineData("<g id='a' data-guest='land/a'/>", "its own guest")]
    [InlineData("<text id='a'>Hello</text>", "does not read <text>")]
    [InlineData("<rect id='a' width='9000' height='9000'/>", "lower its data-res")]
    public void A_mistake_in_a_drawing_is_named_with_its_line(string element, string complaint)
    {
        var problem = Assert.Single(TryBake(("land.pictures.svg", Svg($"\n{element}"))));

        Assert.StartsWith("land.pictures.svg(2): ", problem);
        Assert.Contains(complaint, problem);
    }
}
