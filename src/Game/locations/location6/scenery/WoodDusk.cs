namespace Game;

/// <summary>The same wood under a heavier sky: every sprite below the objects given is darkened once, as the scene starts.</summary>
public sealed class WoodDusk : Component
{
    public required SceneObject[] Objects;

    public Color Tint = Color.White;

    protected override void OnFirstFrame()
    {
        foreach (var sprite in Objects.SelectMany(it => it.GetAll<Sprite>(includeInactive: true)))
            sprite.Color *= Tint;
    }
}
