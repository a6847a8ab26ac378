namespace Engine;

/// <summary>
/// Something the cameras draw: far to near by its object's z, and the older first where that is equal.
/// Overrides of the enable calls must call these.
/// </summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Live = [];

    private Material? _own;
    private int _slot;

    /// <summary>Shared: a change to it shows on every renderer that uses it.</summary>
    public virtual Material? Material { get; set; }

    /// <summary>A copy of <see cref="Material"/> for this renderer alone, made and put on when first asked for.</summary>
    public Material OwnMaterial => _own != null && _own == Material ? _own : Material = _own = Material?.Copy() ?? new Material();

    /// <summary>An upright rectangle in the world that holds all it draws.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Some camera has it in view.</summary>
    public bool IsVisible
    {
        get
        {
            foreach (var camera in Camera.Live)
                if (IsLive && camera.Sees(this, camera.View))
                    return true;
            return false;
        }
    }

    /// <summary>Adds its quads in world units; <see cref="Material"/> is already in use. It must not change the game.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        _slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        (Live[_slot] = Live[^1])._slot = _slot;
        Live.RemoveAt(Live.Count - 1);
    }
}
