namespace Game;

/// <summary>Makes its object one of the scene's <see cref="Parallax.ParallaxLayer"/>s, based where it stands.</summary>
public sealed class ParallaxSheet : Component
{
    public required Vector2 Sens;
}
