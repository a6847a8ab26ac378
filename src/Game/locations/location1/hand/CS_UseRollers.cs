/*
 * Trades the rollers item for rollers on Ziv, and swaps the bubble for using them for the one that
 * lets the hand take him.
 */
namespace Game;

/// <summary>Ziv rolls his spike up where it can prick nobody.</summary>
public sealed class CS_UseRollers : HandScene
{
    public required ClickBubble ToPlantClickBubble, HandUseRollersClickBubble, HandFromSceneRollers;
    public required RollersOnZiv Rollers;

    protected override Steps Cutscene()
    {
        yield return Begin(7.5f, 0, zoom: 1.91f);
        Inventory.Remove(ItemTypes.Rollers);
        Disable(ToPlantClickBubble, HandUseRollersClickBubble);
        Enable(HandFromSceneRollers);
        HideHero();
        // CS_HandFromScene pricks the hand at any count but 0.
        Hero.SpikesCount = 0;
        Sfx("ziv_ship_bigudy");
        yield return Hand.PlayAdditional("ZivUseRollers");

        Rollers.LinkToZiv();
        ReturnHero();
        // This clip was played without hideAfterFinish, so it is switched off here, once the hero
        // is back.
        Hand.ActivateAdditional("ZivUseRollers", false);
        SetState("RollersOnZiv");
        EndAndSave();
    }
}
