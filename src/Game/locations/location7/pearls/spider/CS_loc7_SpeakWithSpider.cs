namespace Game;

/// <summary>Ziv asks the big spider what it wants: five eyes, its bubble says. With five held, it offers the trade instead.</summary>
public sealed class CS_loc7_SpeakWithSpider : SpiderScene
{
    private const int Price = 5;

    public required ClickBubble SpiderSpeakCB;
    public required ClickBubble GiveBugsCB;

    public void CheckBugsCount()
    {
        if (State("gam5"))
            return;
        var enough = Inventory.ItemsCount(ItemTypes.Bugeye) >= Price;
        GiveBugsCB.Enabled = enough;
        SpiderSpeakCB.Enabled = !enough;
    }

    protected override void OnFirstFrame() => this.WhenLoaded(CheckBugsCount);

    protected override Steps Cutscene()
    {
        yield return SpiderBegin();
        yield return CommonZivSpeak();
        yield return Spider.PlayAdditional("bubble1", hideAfterFinish: true);
        yield return Wait.For(SpiderEnd());
    }
}
