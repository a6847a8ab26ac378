namespace Engine;

/// <summary>A band through a row of points, whose width and colour change from the first to the last.</summary>
public abstract class Ribbon : Renderer
{
    private readonly List<Vector2> _path = [];

    /// <summary>Drawn lying along x, and stretched between each point and the next. Without one the band is plain colour.</summary>
    public Stamp? Picture { get; set; }

    public float Width { get; set; } = .1f;

    /// <summary>Left out, it is <see cref="Width"/> all along.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Left out, it is <see cref="Color"/> all along.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Makes a plain band a streak of light with soft edges.</summary>
    public bool Additive { get; set; }

    public override Rect Bounds
    {
        get
        {
            var reach = new Vector2(MathF.Max(Width, EndWidth ?? 0));
            var bounds = Rect.Around(Retrace() > 0 ? _path[0] : Owner.Position.XY(), reach);
            foreach (var point in _path)
                bounds = bounds.Union(Rect.Around(point, reach));
            return bounds;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        list.Use(Material, Additive ? Texture.Soft : null);
        for (var i = Retrace() - 1; i > 0; i--)
        {
            if (Picture != null)
            {
                Stretch(list, Picture, i);
                continue;
            }
            var (near, far) = (Rung(i - 1), Rung(i));
            list.Quad(near.Left, near.Right, far.Right, far.Left);
        }
    }

    /// <summary>Adds its points in world units.</summary>
    protected abstract void Trace(List<Vector2> path);

    private int Retrace()
    {
        _path.Clear();
        Trace(_path);
        return _path.Count;
    }

    private float WidthAt(int point) => float.Lerp(Width, EndWidth ?? Width, point / (_path.Count - 1f));

    private Color ColorAt(int point) => Color.Lerp(Color, EndColor ?? Color, point / (_path.Count - 1f));

    private Vector2 Across(Vector2 along, int point) =>
        along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(-along.Y, along.X)) * WidthAt(point);

    private (Vertex Left, Vertex Right) Rung(int point)
    {
        var half = Across(_path[Math.Min(point + 1, _path.Count - 1)] - _path[Math.Max(point - 1, 0)], point) / 2;
        var left = new Vertex(_path[point] + half, new Vector2(.5f, 0), ColorAt(point), Additive);
        return (left, left with { Position = _path[point] - half, Uv = new Vector2(.5f, 1) });
    }

    private void Stretch(DrawList list, Stamp picture, int point)
    {
        var (from, to, natural) = (_path[point - 1], _path[point], picture.Bounds);
        var along = (to - from) / natural.Width;
        var across = Across(to - from, point) / natural.Height;
        var place = Matrix3x2.CreateTranslation(-natural.X, -natural.Center.Y)
            * new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
        picture.Collection.Draw(list, picture.Id, place, ColorAt(point), Material);
    }
}
