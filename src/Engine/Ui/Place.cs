namespace Engine;

/// <summary>Where an object of a canvas lies: its rectangle in its own units, and the way from those to the screen's pixels.</summary>
public readonly record struct Place(Rect Area, Matrix3x2 ToScreen)
{
    public Rect OnScreen => Area.Transformed(ToScreen);

    /// <summary>Of any object at or below a canvas.</summary>
    public static Place Of(SceneObject it) => it.Get<Canvas>() != null
        ? Canvas.Place
        : Of(it.Parent ?? throw new InvalidOperationException($"'{it}' is on no canvas.")).OfChild(it);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Area.Contains(Vector2.Transform(screenPoint, inverse));

    internal Place OfChild(SceneObject child)
    {
        var box = child.Get<Box>();
        var size = box == null ? Area.Size : box.Size + box.Stretch * Area.Size;
        var corner = -size * (box?.Pivot ?? Box.Middle);
        var local = Matrix3x2.CreateScale(child.LocalScale.XY()) * Matrix3x2.CreateRotation(child.LocalAngle * Maths.Radians);
        local.Translation = Area.Min + Area.Size * (box?.Anchor ?? Box.Middle) + child.LocalPosition.XY();
        return new Place(Rect.Between(corner, corner + size), local * ToScreen);
    }
}
