namespace Game;

/// <summary>The elevator stands still and the tunnel's wall runs past.</summary>
public sealed class TonnelMovement : Component
{
    public required Renderer Tonnel;

    /// <summary>Texture lengths a second.</summary>
    public float Speed = 1;

    protected override void OnFirstFrame() => Tonnel.Material!.Shader = Shader.Named("Unlit/Texture")!;

    protected override void OnFrame() =>
        Tonnel.Material!.Offset = new Vector2(0, Maths.Wrap(Tonnel.Material.Offset.Y + Speed * Clock.Delta, 1));
}
