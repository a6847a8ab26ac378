namespace Game;

/// <summary>Ziv climbs to the bell and bows it down; now a drag down hauls it, and the spider comes to watch.</summary>
public sealed class CS_loc7_game4_tap2 : CutsceneBase
{
    public required MultiObjectAnimation Gam4;
    public required ClickArea Tap2ClickArea;
    public required DragArea PullArea;
    public required GameCtrl4 GameCtrl;

    protected override Steps Cutscene()
    {
        yield return Begin(25.5f, -25, zoom: 1, time: 1.5f);

        PullArea.Owner.Active = true;
        Tap2ClickArea.Owner.Active = false;
        Sfx("l07_gam4.3");
        yield return Gam4.Play("tap2");

        Gam4.Play("tap2loop");
        GameCtrl4.HoldOn();
        GameCtrl.PrepareRelease();
        CS_loc7_game4_tap1.HoldTheCamera();
        ArmHint("mash");
    }
}
