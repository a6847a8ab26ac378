namespace Engine;

/// <summary>
/// Draws in pixels from the bottom-left corner, over everything the cameras show. Overrides of the enable calls must call these.
/// </summary>
public abstract class Pane : Component
{
    internal static readonly List<Pane> Live = [];

    /// <summary>A higher one lies on top.</summary>
    public int Order { get; set; }

    /// <summary>A texture to draw into instead of the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Called only when a picture is wanted, so it must not change the game.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
