/*
 * Lets the first rope down at the end of CS_UseRope3, then asks for an autosave.
 */
namespace Game;

public sealed class CS_RopeFall1 : RopeScene
{
    public required MultiObjectAnimation Platform1;
    public required ClickBubble UseRope1ClickBubble;

    protected override Steps Cutscene()
    {
        yield return Drop(Platform1, UseRope1ClickBubble);
        AutosaveWhenFree();
    }
}
