namespace Game;

/// <summary>Ziv licks the fallen fruit up off the ground.</summary>
public sealed class CS_loc7_TakeFruit : CutsceneBase
{
    /// <summary>Its overlay "eatfruit" draws Ziv; its object "fruit" is the fruit itself.</summary>
    public required MultiObjectAnimation RostokAnims;

    public required ClickBubble TakeFruitClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(74, -27, zoom: 1.6f, time: 1.5f);
        Disable(TakeFruitClickBubble);
        yield return RostokAnims.PlayAdditional("eatfruit", hideAfterFinish: true, onStart: () =>
        {
            HideHero();
            RostokAnims.ActivateObject("fruit", false);
            Sfx("l07_fr3");
        });

        ReturnHero();
        Inventory.Add(ItemTypes.Fruit);
        yield return End();
        Autosave();
    }
}
