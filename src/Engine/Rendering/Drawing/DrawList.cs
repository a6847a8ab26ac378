using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// One frame's picture as passes of batches of quads, back to front. The stage never builds it: whoever has somewhere
/// to show it calls <see cref="Build"/>, so a run without a window pays nothing.
/// </summary>
public sealed class DrawList
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private static readonly Material Plain = new();

    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Pass> _passes = [];
    private readonly List<(float Farness, long Turn, Renderer Renderer)> _seen = [];
    private Material _material = Plain;
    private Texture _texture = Texture.White;

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(_passes);

    /// <summary>What the pass being drawn can see: world units for a camera, pixels for a pane.</summary>
    public Rect View { get; private set; }

    /// <summary>Cuts off what is drawn from now on, until the pass ends.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Draws the stage as it stands: first into textures, then the cameras by depth, then the panes by order.</summary>
    /// <param name="overlay">Draws last, in pixels.</param>
    public void Build(Action<DrawList>? overlay = null)
    {
        Clear();
        Pane.Live.Sort(static (a, b) => (a.Order, a.Turn).CompareTo((b.Order, b.Turn)));
        AddPasses(ontoScreen: false);
        AddPasses(ontoScreen: true);
        if (overlay == null)
            return;
        Begin(Rect.Between(Vector2.Zero, Screen.Size), null, null);
        overlay(this);
    }

    /// <summary>Only what <paramref name="draw"/> puts in, in pixels, and nothing of the stage: to see what the painter costs.</summary>
    /// <param name="target">Where it goes instead of the screen, cleared first.</param>
    public void BuildAlone(Action<DrawList> draw, Texture? target = null)
    {
        Clear();
        var size = target is { } texture ? new Vector2(texture.Width, texture.Height) : Screen.Size;
        Begin(Rect.Between(Vector2.Zero, size), target, target == null ? null : Color.Clear);
        draw(this);
    }

    /// <summary>Picks what the next quads are drawn with. Without a texture here or in the material they are plain colour.</summary>
    public void Use(Material? material, Texture? texture = null) =>
        (_material, _texture) = (material ?? Plain, texture ?? material?.Texture ?? Texture.White);

    /// <param name="source">The part of the texture, in shares of it from its top-left corner.</param>
    public void Quad(Rect area, Rect source, Color tint) => Quad(area, source, Matrix3x2.Identity, tint);

    /// <summary>A rectangle, moved into place. One that is out of view or quite transparent is dropped.</summary>
    public void Quad(Rect area, Rect source, in Matrix3x2 place, Color tint, bool additive = false)
    {
        if (tint.A <= 0)
            return;
        var corner = new Vertex(default, default, tint, additive);
        var (min, max, top, bottom) = (area.Min, area.Max, source.Min, source.Max);
        Quad(
            corner with { Position = Vector2.Transform(min, place), Uv = new(top.X, bottom.Y) },
            corner with { Position = Vector2.Transform(new Vector2(max.X, min.Y), place), Uv = bottom },
            corner with { Position = Vector2.Transform(max, place), Uv = new(bottom.X, top.Y) },
            corner with { Position = Vector2.Transform(new Vector2(min.X, max.Y), place), Uv = top });
    }

    /// <summary>Four corners in order around it, either way round.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (!View.Overlaps(Rect.Between(min, max)))
            return;
        CountQuad();
        _vertices.AddRange(a, b, c, d);
    }

    public void Triangle(in Vertex a, in Vertex b, in Vertex c) => Quad(a, b, c, c);

    private void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _passes.Clear();
    }

    private void CountQuad()
    {
        if (_passes[^1].Batches > 0 && _batches[^1] is var last && (last.Material, last.Texture, last.Clip) == (_material, _texture, Clip))
        {
            _batches[^1] = last with { Quads = last.Quads + 1 };
            return;
        }
        _batches.Add(new Batch(_material, _texture, Clip, _vertices.Count / 4, 1));
        _passes[^1] = _passes[^1] with { Batches = _passes[^1].Batches + 1 };
    }

    private void AddPasses(bool ontoScreen)
    {
        foreach (var camera in Camera.Live)
            if (camera.Target == null == ontoScreen && !camera.IsCovered)
                Add(camera);
        foreach (var pane in Pane.Live)
            if (pane.Target == null == ontoScreen)
                Add(pane);
    }

    private void Add(Camera camera)
    {
        Begin(camera.View, camera.Target, camera.Background.A > 0 || camera.Target != null ? camera.Background : null);
        foreach (var renderer in Renderer.Live)
            if (camera.Sees(renderer, View))
                _seen.Add((-renderer.Owner.Position.Z, renderer.Turn, renderer));
        _seen.Sort(static (a, b) => (a.Farness, a.Turn).CompareTo((b.Farness, b.Turn)));
        foreach (var (_, _, renderer) in _seen)
        {
            Use(renderer.Material);
            Guarded(renderer, static (it, list) => it.Draw(list));
        }
        _seen.Clear();
    }

    private void Add(Pane pane)
    {
        var size = pane.Target is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;
        Begin(Rect.Between(Vector2.Zero, size), pane.Target, pane.Target == null ? null : Color.Clear);
        Guarded(pane, static (it, list) => it.Draw(list));
    }

    private void Begin(Rect view, Texture? target, Color? background)
    {
        _passes.Add(new Pass(view, target, background, _batches.Count, 0));
        (View, Clip) = (view, null);
        Use(null);
    }

    private void Guarded<T>(T drawer, Action<T, DrawList> draw)
    {
        try
        {
            draw(drawer, this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
