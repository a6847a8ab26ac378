namespace Game;

/// <summary>
/// Ziv puts the energon into the king's box. The king hugs it to his lap, and its light fills him with joy; and with it
/// every spike that Ziv has grown falls away.
/// </summary>
public sealed class CS_loc7_2_GiveEnergon : CutsceneBase
{
    public required MultiObjectAnimation King, Misc;
    public required RadioBubbles Bubbles;
    public required SO_loc7_2_KingCtrl KingCtrl;
    public required CircleArea KingSfx;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.DisableAll();
        KingCtrl.StopWiggle();
        yield return King.PreloadAdditioanl("give");
        yield return King.PreloadMain("get");

        HideHero();
        King.PlayAdditional("give", hideAfterFinish: true, onTrigger: _ => ReturnHero());
        Sfx("l08d_sound_49-50");
        var box = KingCtrl.Box;
        yield return King.Play("get", onTrigger: frame =>
        {
            if (frame.Int == 1)
                Misc.ActivateSprite("rope", true);
            else
                box.MoveLocalTo(SO_loc7_2_KingCtrl.BoxOnLap, 0.5f);
        });

        King.Play("getloop");
        yield return King.PlayAdditional("energonin", hideAfterFinish: true);

        SO_loc7_2_KingCtrl.PlayJoy(KingCtrl);
        Misc.ActivateSprite("boxinside", true);
        Misc.PlayAdditional("energon");
        Inventory.Remove(ItemTypes.Energon);
        SetState("give");
        yield return Hero.AddSpikes(-Hero.SpikesCount);

        yield return End();
        SaveManager.Instance.Save(0, true);
    }
}
