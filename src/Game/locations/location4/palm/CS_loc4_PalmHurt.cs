namespace Game;

/// <summary>The palm is hurt and stays low, without taking the game over. Its controller does the same by itself.</summary>
public sealed class CS_loc4_PalmHurt : PalmScene
{
    public required ClickBubble JumpFailClickBubble, JumpClickBubble, RoarBubblemanCB;

    protected override Steps Cutscene()
    {
        JumpFailClickBubble.Enabled = false;
        JumpClickBubble.Enabled = true;
        Disable(RoarBubblemanCB);
        yield return Palm.Play("hurt");
        Palm.Play("hurtidle");
    }
}
