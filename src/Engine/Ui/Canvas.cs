namespace Engine;

/// <summary>
/// The root of a tree of graphics and controls, later children on top. It is always <see cref="Height"/> units high and
/// as wide as the screen makes it. A canvas within another stands on its own: it has its own switch and its own order.
/// </summary>
public sealed class Canvas : Pane
{
    public const float Height = 640;

    public static float PixelsPerUnit => Screen.Height / Height;

    internal static Place Place =>
        new(Rect.Between(Vector2.Zero, Screen.Size / PixelsPerUnit), Matrix3x2.CreateScale(PixelsPerUnit));

    internal SceneObject? ControlAt(Vector2 point) => ControlAt(Owner, Place, point);

    protected internal override void Draw(DrawList list) => Draw(list, Owner, Place);

    protected override void OnEnable()
    {
        base.OnEnable();
        Ui.Canvases.Insert(Ui.Canvases.FindLastIndex(other => (other.Order, other.Turn).CompareTo((Order, Turn)) < 0) + 1, this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Ui.Canvases.Remove(this);
    }

    private static bool Belongs(SceneObject child) => child.Active && child.Get<Canvas>() == null;

    private static void Draw(DrawList list, SceneObject it, Place place)
    {
        if (it.Get<Button>() is { } button)
            place = place with { ToScreen = Matrix3x2.CreateScale(button.Swell, place.Area.Center) * place.ToScreen };
        for (var i = 0; i < it.Components.Count; i++)
            if (it.Components[i] is Graphic { IsLive: true, Color.A: > 0 } graphic)
                graphic.Draw(list, place);
        for (var i = 0; i < it.Children.Count; i++)
            if (Belongs(it.Children[i]))
                Draw(list, it.Children[i], place.OfChild(it.Children[i]));
    }

    private static SceneObject? ControlAt(SceneObject it, Place place, Vector2 point)
    {
        for (var i = it.Children.Count - 1; i >= 0; i--)
            if (Belongs(it.Children[i]) && ControlAt(it.Children[i], place.OfChild(it.Children[i]), point) is { } control)
                return control;
        var takesPointer = it.Get<Hotspot>() is { IsLive: true } || it.Get<Graphic>() is { IsLive: true, Blocks: true };
        return takesPointer && place.Contains(point) ? it : null;
    }
}
