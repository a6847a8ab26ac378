/*
 * Hides Ziv while the take_shroom clip plays, then gives him the mushroom and brings him back; the
 * item is added before the save, so that the save can hold it.
 */
namespace Game;

/// <summary>Ziv picks the mushroom and keeps it for later.</summary>
public sealed class CS_EatMashroom : CutsceneBase
{
    public required MultiObjectAnimation Shroom;
    public required ClickBubble EatShroomClickBubble;

    protected override Steps Cutscene()
    {
        Disable(EatShroomClickBubble);
        yield return Begin(7.2f, -1.5f, zoom: 1.91f);
        HideHero();
        Sfx("tongue", at: 0.6f);
        yield return Shroom.Play("take_shroom");
        Inventory.Add(ItemTypes.Mashroom);
        ReturnHero();
        Shroom.Disable();
        EndAndSave();
    }
}
