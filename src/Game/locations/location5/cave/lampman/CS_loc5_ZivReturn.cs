namespace Game;

/// <summary>Caught at the door with the lamp, Ziv is carried back in the grabber and shaken until the lamp drops onto the junk.</summary>
public sealed class CS_loc5_ZivReturn : CutsceneBase
{
    public const float HeroX = 138.79f, HeroY = -2.2f;

    public required MultiObjectAnimation Lifter;
    public required ClickBubble GetLampClickBubble, HelpRadioCB;

    protected override Steps Cutscene()
    {
        yield return CommonCutsceneBegin(128, 2.8f, Ease.InOutQuad, 0.85f, 1.5f, null, syncZivLayerPos: true);
        Enable(GetLampClickBubble);
        Disable(HelpRadioCB);
        ForgetOrders();
        yield return Lifter.PlayAdditional("zivreturn", hideAfterFinish: true, onStart: Grab, onTrigger: Shake);

        ReturnHero(HeroX, HeroY, Directions.RIGHT);
        ForgetOrders();
        Inventory.Remove(ItemTypes.LampTech);
        yield return End();
    }

    private static void ForgetOrders()
    {
        Hero.ClearPreCommands();
        Hero.ClearCommand();
    }

    private void Grab()
    {
        ForgetOrders();
        HideHero();
        Lifter.Disable(additional: false, sprites: false);
        Lifter.ActivateAdditional("ziv", false);
        Sfx("l05_cave_s13_Lman_nkoks_the_lamp_out_of_Ziv");
    }

    // The lamp drops back onto the junk; at the end he sits as he does when idle.
    private void Shake(ClipFrame frame)
    {
        if (frame.Int != 0)
            Lifter.ActivateAnimation("idle", true);
        else
            Lifter.ActivateSprite("lamp2", true);
    }
}
