/*
 * Checks what cameras put into a draw list, how the screen fits a window, how many particles live
 * and what a capture returns. Squares are told apart by their left edge: Square places it at a
 * whole number and Drawn rebuilds the list and reads it back.
 */
namespace Engine.Tests;

public class RenderingTests : StageTest
{
    private readonly Camera _camera;
    private readonly DrawList _list = new();

    public RenderingTests() => _camera = new SceneObject("Camera").Add<Camera>();

    [Fact]
    public void WhatIsInViewIsDrawnFarToNearInAsFewBatchesAsItsMaterialsAllow()
    {
        var (stone, moss) = (new Material(), new Material());
        var first = Square(x: 1, z: 0, stone);
        Square(x: 2, z: 0, stone);
        Square(x: 3, z: 5, stone);
        Square(x: 4, z: -1, moss);
        var far = Square(x: 40, z: 2, moss);
        Square(x: 5, z: 1, moss).Running = false;
        // Going off and on again must not move it behind the second square, which has the same
        // depth and material.
        first.Running = false;
        first.Running = true;

        // Depth falls from 5 through 0 to -1. The three stone squares come in a row and so share
        // one batch.
        Assert.Equal([3, 1, 2, 4], Drawn());
        Assert.Equal([stone, moss], _list.Batches.ToArray().Select(batch => batch.Material));
        Assert.False(far.IsVisible);

        _camera.Owner.Position = new Vector3(30, 0, 0);
        Assert.Equal([40], Drawn());
        Assert.True(far.IsVisible);
    }

    [Fact]
    public void ASecondCameraTakesItsLayerAndHidesTheFirstOnlyWhenOpaque()
    {
        Square(x: 1, z: 9).Owner.Layer = "menu";
        Square(x: 2, z: 0);
        var menu = new SceneObject("Menu").Add<Camera>(it => (it.Layers, it.Background) = (["menu"], Color.Clear));

        // Square 1 lies farther away and would come first by depth alone, but the second camera's
        // picture goes on top of the first's.
        Assert.Equal([2, 1], Drawn());
        menu.Background = Color.Black;
        Assert.Equal([1], Drawn());
        Assert.Same(_camera, Camera.Main);
    }

    [Theory]
    [InlineData(2000, 720, 1280, 720)]
    [InlineData(800, 900, 800, 600)]
    [InlineData(1000, 700, 1000, 700)]
    public void TheViewIsAsHighInAWindowOfAnyShape(int windowWidth, int windowHeight, int width, int height)
    {
        Screen.FitInto(windowWidth, windowHeight);
        (_camera.Zoom, _camera.Owner.Position) = (2, new Vector3(10, 1, 0));
        var (size, top) = (Screen.Size, _camera.ScreenToWorld(new Vector2(width / 2f, height)));
        // The screen is shared by all tests, so it is restored before an assertion can throw.
        Screen.FitInto(1280, 720);

        // Width is held to 16:9 (720 * 16 / 9 = 1280) and height to 4:3 (800 * 3 / 4 = 600); 1000
        // by 700 lies between and stays.
        Assert.Equal(new Vector2(width, height), size);
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 4.75f), top), precision: 4);
    }

    [Fact]
    public void ParticlesKeepTheirRateAndLiveOutTheirTimeAfterAStop()
    {
        var sparks = new SceneObject("Sparks").Add<Particles>(it => (it.Rate, it.Life) = (15, 2));
        Step(300);
        // 15 a second living 2 seconds keep about 30 alive. One second after the stop half are
        // left, and after 61 frames none.
        Assert.InRange(sparks.Count, 29, 31);

        sparks.Stop();
        Step(30);
        Assert.InRange(sparks.Count, 14, 16);
        Step(31);
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void ACaptureWithoutAWindowStillGivesAPictureThatSurvivesAFile()
    {
        _camera.Background = new Color(1, 0, 0);
        var png = Array.Empty<byte>();
        Screen.Capture(picture => png = picture.Scaled(16, 9).ToPng());
        Step();

        Assert.Equal(_camera.Background, Pixels.Decode(png)?.At(8, 4));
        Assert.Null(Texture.FromFile(png[..^30]));
    }

    private static MeshView Square(float x, float z, Material? material = null) =>
        new SceneObject("Square") { Position = new Vector3(x + .5f, 0, z) }
            .Add<MeshView>(it => (it.Mesh, it.Material) = (Mesh.Rectangle(Vector2.One), material));

    /// <summary>The left edge of each square, in the order drawn.</summary>
    private float[] Drawn()
    {
        _list.Build();
        // Counts on a square taking eight vertices; a mesh with another number would shift the
        // chunks.
        return [.. _list.Vertices.ToArray().Chunk(8).Select(square => square.Min(corner => corner.Position.X))];
    }
}
