/*
 * Lets the second rope down while CS_UseRope1 finishes, and leaves the saving to that scene.
 */
namespace Game;

public sealed class CS_RopeFall2 : RopeScene
{
    public required MultiObjectAnimation Platform2;
    public required ClickBubble UseRope2ClickBubble;

    protected override Steps Cutscene() => [Drop(Platform2, UseRope2ClickBubble)];
}
