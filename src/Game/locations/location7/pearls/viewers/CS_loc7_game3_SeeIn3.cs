/*
 * Runs in two passes when Ziv is inside another viewer: the first only plays SeeOut, with
 * MoveToPlay as its completion callback, and stops. With the hero active, the clip showing on Fly
 * picks the branch. Both branches hide the "in" overlay themselves and meet again where Ziv is
 * returned and the camera released.
 */
namespace Game;

/// <summary>
/// The face's mouth: with the moth sitting on its lip Ziv snaps it up and comes out with its pearl; otherwise he finds
/// only the inside of a tree.
/// </summary>
public sealed class CS_loc7_game3_SeeIn3 : CutsceneBase
{
    private const string Catchable = "idle4";

    public required MultiObjectAnimation Gam3, See, Fly;
    public required CS_loc7_game3_SeeOut SeeOut;
    public ClickBubble[] Gam3Vantus = [];

    protected override Steps Cutscene()
    {
        BeginInPlace();
        var look = View.MoveTo(41.5f, -24, 0.8f, 5);
        yield return Seconds(1);
        if (!Hero.isActive)
        {
            SeeOut.OnComplete = MoveToPlay;
            SeeOut.Play();
            yield break;
        }
        yield return MoveZiv(PlayPosition, PlayDirection);

        HideHero();
        Gam3.ActivateSprite("vantus3", false);
        // Read before "getfly" replaces the active clip. "idle4" gives true; "idle3", or no active
        // clip, gives false and leads to the tree.
        var caught = Fly.GetActiveAnimation()?.Owner.Name == Catchable;
        Sfx(caught ? "l07_gam3.3" : "l07_gam3.2");
        Viewer.Wince(Gam3);
        yield return Gam3.PlayAdditional("in");

        if (caught)
        {
            yield return Fly.Play("getfly");
            Fly.Disable();
            Gam3.ActivateAdditional("in", false);
            yield return Gam3.PlayAdditional("outpearl", hideAfterFinish: true);
            Inventory.Add(ItemTypes.Pearl);
            SetState("gam3");
            // With the moth gone and "gam3" set, these viewers are closed.
            foreach (var viewer in Gam3Vantus)
                viewer.Disable();
        }
        else
        {
            yield return Gam3.PlayAdditional("tree", hideAfterFinish: true);
            Gam3.ActivateAdditional("in", false);
            yield return Gam3.PlayAdditional("outempty", hideAfterFinish: true);
        }

        Gam3.ActivateSprite("vantus3", true);
        Hero.Direction = Directions.RIGHT;
        Hero.ApplyDirection();
        ReturnHero();
        // Ends the camera move begun at the start, which could otherwise still be running.
        look.Kill();
        yield return Seconds(1);
        yield return End();
        View.MoveToZiv(0, 1, 1.2f, 1, Ease.InOutQuad, true);
    }
}
