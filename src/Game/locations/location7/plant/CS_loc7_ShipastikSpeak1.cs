namespace Game;

/// <summary>The first talk: the plant will not listen, and Ziv thinks of roaring.</summary>
public sealed class CS_loc7_ShipastikSpeak1 : LushShipastikScene
{
    public required ClickBubble FirstSpeakClickBubble, RoarClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Disable(FirstSpeakClickBubble);
        Enable(RoarClickBubble);
        yield return Wait.For(Refuse("ShipastikNo1", "no", 0.15f, "ShipastikIdle"));
    }
}
