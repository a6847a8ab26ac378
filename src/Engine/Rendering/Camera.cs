namespace Engine;

/// <summary>Looks straight at the plane from its object's place. Screen and viewport points start at the bottom-left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>How many units high the view is at zoom 1.</summary>
    public const float FullHeight = 15;

    internal static readonly List<Camera> Live = [];

    /// <summary>The deepest camera that draws on the screen.</summary>
    public static Camera? Main =>
        Live.Find(static camera => camera.Target == null)
        // While a scene is waking, its camera may not have had its turn yet.
        ?? Scenes.TopLevel.SelectMany(top => top.GetAll<Camera>()).Where(it => it is { Running: true, Target: null }).MinBy(it => it.Depth);

    public float Zoom { get; set; } = 1;

    /// <summary>A higher one draws over a lower one.</summary>
    public int Depth { get; init; }

    /// <summary>A clear one lets the cameras beneath show through.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers it draws. With none, it draws every layer that no other camera names.</summary>
    public string[] Layers { get; set; } = [];

    /// <summary>A texture to draw into instead of the screen.</summary>
    public Texture? Target { get; set; }

    public Vector2 ViewSize => new Vector2(PixelSize.X / PixelSize.Y, 1) * (FullHeight / Zoom);

    /// <summary>What it sees, in world units.</summary>
    public Rect View => Rect.Around(Owner.Position.XY(), ViewSize);

    public float PixelsPerUnit => PixelSize.Y * Zoom / FullHeight;

    /// <summary>A later camera wipes out all that this one would draw.</summary>
    internal bool IsCovered =>
        Target == null && Live.FindLastIndex(static it => it is { Target: null, Background.A: >= 1 }) > Live.IndexOf(this);

    private Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public Vector2 ViewportToWorld(Vector2 shares) => View.Min + shares * ViewSize;

    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / ViewSize;

    public Vector2 WorldToViewport(Vector3 world) => WorldToViewport(world.XY());

    public Vector2 ScreenToWorld(Vector2 pixels) => ViewportToWorld(pixels / PixelSize);

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * PixelSize;

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world.XY());

    public bool Draws(string layer)
    {
        if (Layers.Length > 0)
            return Layers.Contains(layer);
        foreach (var other in Live)
            if (other.Layers.Contains(layer))
                return false;
        return true;
    }

    internal bool Sees(Renderer renderer, Rect view) => Draws(renderer.Owner.Layer) && renderer.Bounds.Overlaps(view);

    protected override void OnEnable() => Live.Insert(Live.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => Live.Remove(this);
}
