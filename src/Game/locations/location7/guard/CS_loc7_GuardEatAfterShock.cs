namespace Game;

/// <summary>The stunned guard cannot run: Ziv eats him. One spike more, and a death that the judgement will remember.</summary>
public sealed class CS_loc7_GuardEatAfterShock : GuardScene
{
    public required ClickBubble EatClickBubble;
    public required RadioBubbles GuardClickBubbles;

    protected override Steps Cutscene()
    {
        yield return GuardBegin();
        Disable(EatClickBubble);
        GuardClickBubbles.DisableAll();
        CS_loc7_GuardRoar.CancelRoarReturn();
        yield return Guard.Play("eat", onStart: () =>
        {
            HideHero();
            Sfx("l07_guard8");
        });

        Vanish();
        ReturnHero();
        yield return Hero.AddSpikes(1);
        CountTheKill();
        SetState("guardeat");
        EndAndSave();
    }
}
