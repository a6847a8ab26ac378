namespace Engine;

/// <summary>
/// An object's rectangle on a canvas. The object's own position counts from the anchor.
/// An object without a box is as large as its parent and counts from the parent's middle.
/// </summary>
public sealed class Box : Component
{
    internal static readonly Vector2 Middle = new(0.5f);

    /// <summary>A point of the parent's rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Anchor = Middle;

    /// <summary>The point of its own rectangle at which the object stands.</summary>
    public Vector2 Pivot = Middle;

    public Vector2 Size;

    /// <summary>A share of the parent's size, added to <see cref="Size"/>.</summary>
    public Vector2 Stretch;

    public Vector2 Position
    {
        get => Owner.LocalPosition.XY();
        set => Owner.LocalPosition = value.WithZ(0);
    }

    public Rect ScreenRect => Place.Of(Owner).OnScreen;
}
