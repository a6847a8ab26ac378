namespace Engine.Tests;

public sealed class OcclusionTests
{
    // Opaque in its lower half, clear above: a hill against the sky.
    private static readonly Pixels Hill = Pixels.Painted(64, 64, point => point.Y > 0.5f ? Color.White : Color.Clear);
    private static readonly Pixels Paper = Pixels.Plain(64, 64, Color.White);

    private readonly Texture _hill = Texture.From(Hill, "hill");
    private readonly Texture _paper = Texture.From(Paper, "paper");
    private readonly Texture _sky = Texture.From(Pixels.Plain(64, 64, Color.White), "sky");
    private readonly DrawList _list = new();
    private readonly Occlusion _occlusion = new();

    private static Rect Whole => Rect.Between(Vector2.Zero, Screen.Size);

    // The screen's pixels run up from its bottom edge, and a texture's rows down from its top.
    private static Rect LowerHalf => Rect.Between(Vector2.Zero, new Vector2(Screen.Width, Screen.Height / 2f));

    [Fact]
    public void WhatAnOpaqueSheetDrawnLaterCoversIsLeftOutAndWhatItCoversInPartIsCutBack()
    {
        Cull(
            (null, _sky, Rect.Between(new Vector2(100, 0), new Vector2(Screen.Width - 100, Screen.Height)), Color.White, false),
            (null, _paper, Rect.Between(new Vector2(200, 80), new Vector2(400, 200)), Color.White, false),
            // Its foot below the picture, as the ground's is.
            (null, _hill, Rect.Between(new Vector2(0, -200), Screen.Size), Color.White, false));

        Assert.Equal([1, 0, 1], Kept());
        var sky = _occlusion.Vertices[..4].ToArray();
        var bottom = sky.Min(corner => corner.Position.Y);
        // It now starts inside the hill's opaque half, short of its rim, and its texture starts there with it.
        Assert.InRange(bottom, Screen.Height / 4f, Screen.Height * 0.45f);
        var lowest = sky.First(corner => corner.Position.Y == bottom);
        Assert.Equal(1 - bottom / Screen.Height, lowest.Uv.Y, precision: 4);
    }

    [Fact]
    public void OnlyWhatIsDrawnLaterAndPaintsOpaquePixelsCovers()
    {
        var astral = new Material { Shader = Shader.Named("astral") };
        var under = (Material: (Material?)null, Texture: _paper, Area: Rect.Between(new Vector2(200, 80), new Vector2(400, 200)), Tint: Color.White, Glow: false);
        (Material?, Texture, Rect, Color, bool)[] covers =
        [
            (null, _sky, LowerHalf, Color.White.WithAlpha(0.99f), false),
            (null, _sky, LowerHalf, Color.White, true),
            (astral, _sky, LowerHalf, Color.White, false),
            // The hill's texture upside down: its clear half lies over the paper.
            (null, _hill, Rect.Between(new Vector2(0, Screen.Height), new Vector2(Screen.Width, 0)), Color.White, false),
        ];
        foreach (var cover in covers)
        {
            Cull(under, cover);
            Assert.Equal([1, 1], Kept());
        }

        Cull((null, _sky, LowerHalf, Color.White, false), under);
        Assert.Equal([1, 1], Kept());
    }

    [Fact]
    public void ASheetIsCutBackToThePartOfItsTextureInViewThatHasPaintOnIt()
    {
        Cull((null, _hill, Rect.Between(new Vector2(0, -200), Screen.Size), Color.White, false));
        var top = _occlusion.Vertices[..4].ToArray().Max(corner => corner.Position.Y);
        // The hill's clear upper half is gone but for a margin that filtering may reach into.
        Assert.InRange(top, 260, 360);

        // Upside down and higher than the picture, the hill shows only its clear half.
        Cull((null, _hill, Rect.Between(new Vector2(0, Screen.Height * 2.5f), new Vector2(Screen.Width, 0)), Color.White, false));
        Assert.Equal([0], Kept());
        Cull((null, _hill, Rect.Between(new Vector2(0, Screen.Height * 1.5f), new Vector2(Screen.Width, -Screen.Height * 0.5f)), Color.White, false));
        Assert.Equal([1], Kept());
    }

    [Theory]
    // A 64 by 64 texture: clear but for an opaque block from (16, 8) to (40, 32) and one translucent texel at (60, 60).
    [InlineData(0, 0, 64, 64, 16, 8, 48, 56)]
    [InlineData(0, 0, 48, 48, 16, 8, 24, 24)]
    [InlineData(20, 0, 30, 64, 16, 8, 16, 24)]
    [InlineData(0, 40, 50, 50, 0, 0, 0, 0)]
    public void SquaresWithPaintAreBoundedExactlyWhereverTheyAreAsked(int left, int top, int right, int bottom, int x, int y, int width, int height)
    {
        var cells = OpaqueCells.Of(Pixels.Painted(64, 64, point => point switch
        {
            { X: > 0.25f and < 0.625f, Y: > 0.125f and < 0.5f } => Color.White,
            { X: > 0.94f, Y: > 0.94f } when point.X < 0.96f && point.Y < 0.96f => Color.White.WithAlpha(0.5f),
            _ => Color.Clear,
        }));

        Assert.Equal(width > 0 ? (x, y, width, height) : null, cells.Inked(left, top, right, bottom));
        Assert.Equal((16, 8, 24, 24), cells.Largest(0, 0, 64, 64));
        Assert.Null(cells.Largest(48, 0, 64, 64));
    }

    private int[] Kept() => [.. _occlusion.Batches.ToArray().Select(batch => batch.Quads)];

    private void Cull(params (Material? Material, Texture Texture, Rect Area, Color Tint, bool Glow)[] sheets)
    {
        _list.BuildAlone(list =>
        {
            foreach (var (material, texture, area, tint, glow) in sheets)
            {
                list.Use(material, texture);
                // An area given upside down takes its texture upside down.
                list.Quad(Rect.Between(Vector2.Min(area.Min, area.Max), Vector2.Max(area.Min, area.Max)),
                    area.Height < 0 ? new Rect(0, 1, 1, -1) : DrawList.WholeTexture, Matrix3x2.Identity, tint, glow);
            }
        });
        _occlusion.Cull(_list, texture => texture == _hill ? OpaqueCells.Of(Hill) : texture == _sky || texture == _paper ? OpaqueCells.Of(Paper) : null);
    }
}
