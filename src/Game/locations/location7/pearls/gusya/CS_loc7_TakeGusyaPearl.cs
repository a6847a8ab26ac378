namespace Game;

/// <summary>From Mr Cap's cap Ziv reaches up and plucks the pearl from the Gusya's beak; it curls up, its game over.</summary>
public sealed class CS_loc7_TakeGusyaPearl : CutsceneBase
{
    /// <summary>Main clips "gameless"; overlay "takepearl"; sprite "fin".</summary>
    public required MultiObjectAnimation Gusya;

    public required ClickBubble TakePearlClickBubble;

    protected override Steps Cutscene()
    {
        // The view stays here once he has the pearl: low enough to keep him, lying on the cap, in it.
        yield return Begin(15, -13.4f, zoom: 1, time: 1.5f);

        Disable(TakePearlClickBubble);
        yield return Gusya.PlayAdditional("takepearl", hideAfterFinish: true,
            onStart: () =>
            {
                HideHero();
                Sfx("l07_gusya3");
            },
            onTrigger: _ => Gusya.Play("gameless", onComplete: () =>
            {
                Gusya.Disable(common: true, additional: false, sprites: false);
                Gusya.ActivateSprite("fin", true);
            }));

        ReturnHero();
        Inventory.Add(ItemTypes.Pearl);
        SetState("gam1");
        yield return End();
    }
}
