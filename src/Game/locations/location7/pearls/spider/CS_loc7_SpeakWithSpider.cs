namespace Game;

/// <summary>Ziv asks the big spider what it wants: five eyes, its bubble says. With five held, it offers the trade instead.</summary>
public sealed class CS_loc7_SpeakWithSpider : CutsceneBase
{
    private const int Price = 5;

    public required MultiObjectAnimation Spider;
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
        yield return Begin(3.25f, -3.25f, zoom: 1.6f, time: 1.5f);
        yield return CommonZivSpeak();
        yield return Spider.PlayAdditional("bubble1", hideAfterFinish: true);
        yield return End();
    }
}
