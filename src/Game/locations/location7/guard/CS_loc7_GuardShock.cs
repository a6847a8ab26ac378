namespace Game;

/// <summary>Ziv touches the eel to the guard, who goes rigid and stays stunned; the way under the leaf is open. The eel is not used up.</summary>
public sealed class CS_loc7_GuardShock : GuardScene
{
    public required ClickBubble LeafEnterClickBubble;
    public required RadioBubbles Bubbles;
    public required SceneObject TapZoneUnderLeaf;

    protected override Steps Cutscene()
    {
        yield return GuardBegin();
        Bubbles.EnableRadio("CB_EatShoked");
        CS_loc7_GuardRoar.CancelRoarReturn();

        // Shocked while dazed, he no longer counts the daze down.
        Guard.ActivateAdditional("timer", false);
        Enable(LeafEnterClickBubble);
        TapZoneUnderLeaf.Active = true;
        yield return Guard.Play("shock", onStart: () =>
        {
            HideHero();
            Sfx("l07_guard6");
        }, onTrigger: _ => ReturnHero());

        Twitch(Guard);
        SetState("underleaf");
        SetState("shock");
        EndAndSave();
    }
}
