/*
 * Turns the rollers lying in the scene into an inventory item, which is added only after the clip
 * has played, just before the save.
 */
namespace Game;

/// <summary>Ziv laps up the fallen rollers.</summary>
public sealed class CS_EatRollers : CutsceneBase
{
    public required MultiObjectAnimation Ass;
    public required ClickBubble EatRollersClickBubble;

    protected override Steps Cutscene()
    {
        Disable(EatRollersClickBubble);
        yield return Begin(-5, -2.5f, zoom: 1.8f, time: 1);
        HideHero();
        Ass.ActivateSprite("Rollers", false);
        Sfx("tongue", at: 0.65f);
        yield return Ass.PlayAdditional("EatRollers", onTrigger: SfxOfFrame);
        ReturnHero();
        yield return Seconds(0.1f);

        // Left up for 0.1 second after the hero's return, so that no empty moment shows between
        // them.
        Ass.ActivateAdditional("EatRollers", false);
        Inventory.Enabled = true;
        Inventory.Add(ItemTypes.Rollers);
        EndAndSave();
    }
}
