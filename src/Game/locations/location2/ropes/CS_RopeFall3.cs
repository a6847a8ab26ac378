/*
 * Lets the third rope down while CS_Loc2_FinishRockPuzzle takes Ziv off the eye; that scene saves.
 */
namespace Game;

public sealed class CS_RopeFall3 : RopeScene
{
    public required MultiObjectAnimation Platform3;
    public required ClickBubble UseRope3ClickBubble;

    protected override Steps Cutscene() => [Drop(Platform3, UseRope3ClickBubble)];
}
