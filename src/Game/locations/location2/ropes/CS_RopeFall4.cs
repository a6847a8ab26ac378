namespace Game;

/// <summary>This rope is too short: Ziv can only shake his head at it, or jump to it from a flying eye.</summary>
public sealed class CS_RopeFall4 : RopeScene
{
    public required MultiObjectAnimation Platform4;
    public required ClickBubble QuestRope4ClickBubble, JumpRope4ClickBubble;

    protected override Steps Cutscene()
    {
        yield return Drop(Platform4, QuestRope4ClickBubble, JumpRope4ClickBubble);
        AutosaveWhenFree();
    }
}
