/*
 * Copies one sprite's scale onto another on each late frame.
 */
namespace Game;

public sealed class CopySpriteScale : Component
{
    public required Sprite SrcSprite;
    public required Sprite DestSprite;

    protected override void OnLateFrame() => DestSprite.Scale = SrcSprite.Scale;
}
