namespace Game;

/// <summary>
/// The full machine lets the energon out: it pops from the window while a leaf spins in below, sinks on a thread of light
/// into the leaf and rests there for Ziv to take. Nothing is saved: the theft that follows is the next save.
/// </summary>
public sealed class CS_loc7_EnergonOut : CutsceneBase
{
    // The leaf turns almost three times on its way in; its picture is drawn turned back by what that leaves over.
    private const float LeafTurn = 1000, LeafSeconds = 1;
    private static readonly Vector3 LeafRest = new(38, 43, -2);

    /// <summary>Overlays "energon", "edown" and "edownloop"; sprite "leaf".</summary>
    public required MultiObjectAnimation Take;

    public required MultiObjectAnimation Misc;
    public required ClickBubble TakeEnergonCB;
    public required ClickBubble InputQuestCB;

    protected override Steps Cutscene()
    {
        yield return Begin();

        Enable(TakeEnergonCB);
        Disable(InputQuestCB);
        Misc.GetObject("energhon")?.Active = false;
        Sfx("l07_mac7");
        Take.PlayAdditional("energon");
        if (Take.GetSprite("leaf") is { } leaf)
        {
            leaf.Owner.Active = true;
            leaf.Owner.TurnBy(LeafTurn - leaf.Owner.LocalAngle, LeafSeconds);
            leaf.Owner.MoveLocalTo(LeafRest, LeafSeconds);
        }
        yield return Seconds(2.5f);

        yield return Take.PlayAdditional("edown", hideAfterFinish: true, onStart: () =>
        {
            Take.ActivateAdditional("energon", false);
            View.MoveTo(-2.9f, 3.4f, 1.8f, 2.7f);
            Sfx("spusk_energona");
        });

        Take.GetSprite("leaf")?.Owner.Active = false;
        Take.PlayAdditional("edownloop");
        yield return End();
    }
}
