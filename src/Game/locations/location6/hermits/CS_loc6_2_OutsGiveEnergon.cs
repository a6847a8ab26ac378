namespace Game;

/// <summary>A trade that leaves no mark on the story: no flag and no save, so the hermits keep their first look.</summary>
public sealed class CS_loc6_2_OutsGiveEnergon : CutsceneBase
{
    public required MultiObjectAnimation Outs;
    public required RadioBubbles Bubbles;
    public required SO_loc6_2_OutsCtrl OutsCtrl;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.DisableAll();
        yield return CommonZivSpeak();

        yield return Outs.Play("change", onStart: HideHero);

        Outs.Play("laugh");
        Inventory.Add(ItemTypes.Hand, callback: () => Inventory.Remove(ItemTypes.Energon));
        ReturnHero();
        OutsCtrl.UpdateBubbles();
        End();
    }
}
