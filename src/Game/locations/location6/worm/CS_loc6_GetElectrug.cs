namespace Game;

/// <summary>Ziv picks the sparking eel up off the road, and the nerds' wish comes within reach.</summary>
public sealed class CS_loc6_GetElectrug : CutsceneBase
{
    public required MultiObjectAnimation Worm;
    public required ClickBubble GetElectrugClickBubble, NerdsQuestClickBubble, ShockNerd1ClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(24, 0.5f, zoom: 1);
        Disable(GetElectrugClickBubble, NerdsQuestClickBubble);
        Enable(ShockNerd1ClickBubble);
        DropHint("eel");
        yield return Worm.PlayAdditional("getelectrug", hideAfterFinish: true,
            onStart: () =>
            {
                HideHero();
                Sfx("l_06.1__13_Ziv_takes_the_eel");
                Worm.ActivateAdditional("electrug", false);
            },
            onComplete: () =>
            {
                ReturnHero();
                Sounds.RemoveChannel(WormSounds.Eel);
            });

        // After a reload the eel may be held already.
        if (!Inventory.HasItem(ItemTypes.Electrug))
            Inventory.Add(ItemTypes.Electrug);
        yield return End();
        yield return Seconds(0.2f);
        Autosave();
    }
}
