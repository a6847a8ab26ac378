/*
 * Lets the "getlamp" clip stand in for Ziv: Take hides him as it starts, and ReturnHero brings him
 * back. The lamp is in the inventory before the clip plays, but LifterCtrl learns of it, through
 * ReturnZiv, only afterwards.
 */
namespace Game;

/// <summary>Ziv picks the tech lamp off the lamp-man's junk, and the lamp-man begins to watch the door.</summary>
public sealed class CS_loc5_GetLamp : CutsceneBase
{
    public required MultiObjectAnimation Lifter;
    public required ClickBubble GetLampClickBubble;
    public required SO_loc5_LefterSM LifterCtrl;

    protected override Steps Cutscene()
    {
        yield return CommonCutsceneBegin(136, 0.5f, Ease.InOutQuad, 1, 1.5f, null, syncZivLayerPos: true);
        Disable(GetLampClickBubble);
        Inventory.Add(ItemTypes.LampTech);
        yield return Lifter.PlayAdditional("getlamp", ReturnHero, hideAfterFinish: true, onStart: Take);

        LifterCtrl.ReturnZiv = true;
        Hero.ClearPreCommands();
        View.MoveToZiv(0, 0, 1, 1, Ease.InOutQuad, cameraCrop: true);
        yield return Wait.NextFrame;
        yield return End();
    }

    private void Take()
    {
        HideHero();
        // SetOutTheLamp in CS_loc5_CaveEnter shows this sprite when it enables the lamp's bubble.
        Lifter.ActivateSprite("lamp2", false);
        Sfx("l05_cave_s12_Ziv_takes_the_lamp", at: 0.33f);
    }
}
