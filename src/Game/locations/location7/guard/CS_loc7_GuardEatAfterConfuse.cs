namespace Game;

/// <summary>While the roar still rings in his head, Ziv swallows the guard whole. The way under the leaf is open, at a spike's cost.</summary>
public sealed class CS_loc7_GuardEatAfterConfuse : GuardScene
{
    public required ClickBubble LeafEnterClickBubble;
    public required RadioBubbles GuardClickBubbles;
    public required SceneObject TapZoneUnderLeaf;

    protected override Steps Cutscene()
    {
        GuardClickBubbles.DisableAll();
        CS_loc7_GuardRoar.CancelRoarReturn();
        yield return GuardBegin();
        Enable(LeafEnterClickBubble);
        TapZoneUnderLeaf.Active = true;
        yield return Guard.Play("eatconfuse", onStart: () =>
        {
            HideHero();
            Sfx("l07_guard5");
        });

        Vanish();
        ReturnHero(-0.062f, 1.17f, Directions.RIGHT);
        SetState("underleaf");
        SetState("guardeat");
        yield return Hero.AddSpikes(1);
        CountTheKill();
        EndAndSave();
    }
}
