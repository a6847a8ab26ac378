namespace Game;

/// <summary>
/// Let go, the stalk whips up: its bell knocks the spider away, the pearl flies out to Ziv, and he is thrown back onto the
/// mound. The spent stalk sinks into its bulb, which stays open and empty.
/// </summary>
public sealed class CS_loc7_game4_release : CutsceneBase
{
    private const int ShowInside = 0, HideBulb = 1, SpiderAway = 2, ShowBulb = 3;

    public required MultiObjectAnimation Gam4;
    public required MultiObjectAnimation Spider;
    public required DragArea PullArea;

    protected override Steps Cutscene()
    {
        Begin(22.5f, -24.5f, zoom: 0.9f, time: 1.5f);
        DropHint("mash");
        PullArea.Owner.Active = false;
        Sounds.StopChannel(GameCtrl4.Channel);
        Sounds.StopChannel(GameCtrl4.Channel2);
        Sfx("l07_gam4.6");
        yield return Gam4.Play("release", onTrigger: frame =>
        {
            switch (frame.Int)
            {
                case ShowInside:
                    Gam4.ActivateSprite("inside", true);
                    break;
                case HideBulb:
                    Gam4.ActivateSprite("mashroom", false);
                    break;
                case SpiderAway:
                    Spider.Disable();
                    break;
                case ShowBulb:
                    Gam4.ActivateSprite("mashroom", true);
                    break;
            }
        });

        Gam4.ActivateAnimation("release", false);
        ReturnHero(19.444f, -29.368f, Directions.RIGHT);
        Inventory.Add(ItemTypes.Pearl);
        SetState("gam4");
        View.DragDropEnabled = true;
        View.MaxFreeViewSpeed = 10;
        yield return End();
        Autosave();
    }
}
