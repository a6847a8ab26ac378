namespace Engine;

/// <summary>Something that a canvas draws.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Keeps the pointer from the controls behind its rectangle, however transparent it is.</summary>
    public bool Blocks;

    public Tween TintTo(Color color, float seconds) => Tween.To(() => Color, value => Color = value, color, seconds).On(this);

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.To(() => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds).On(this);

    internal abstract void Draw(DrawList list, in Place place);
}
