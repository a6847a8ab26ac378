namespace Game;

/// <summary>The big spider climbs to the bough's edge, takes five bugeyes from Ziv for its pearl, and wears them.</summary>
public sealed class CS_loc7_GiveBugs : SpiderScene
{
    private const int Price = 5;

    public required ClickBubble GiveBugsCB;

    protected override Steps Cutscene()
    {
        yield return SpiderBegin();

        Disable(GiveBugsCB);
        Sfx("l07_gam5.3");
        if (Spider.CurrentAnimation?.Owner.Name != "idle1")
            yield return Spider.Play("throw2");
        yield return Spider.Play("swap", onStart: HideHero);

        Spider.Play("idle3");
        ReturnHero();
        AddMark("wait");
        Inventory.Add(ItemTypes.Pearl, callback: () =>
        {
            for (var i = 0; i < Price; i++)
                Inventory.Remove(ItemTypes.Bugeye);
            RemoveMark("wait");
        });
        SetState("gam5");
        yield return WaitForAllMarks();
        yield return Wait.For(SpiderEnd());
        Autosave();
    }
}
