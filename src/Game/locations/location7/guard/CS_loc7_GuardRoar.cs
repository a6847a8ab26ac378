namespace Game;

/// <summary>
/// Ziv roars at the guard. The first time that only angers him; after that he is left dazed for as long as his "confuse" clip
/// lasts, and in that while Ziv may eat him. The scene hands control back at once and does not save.
/// </summary>
public sealed class CS_loc7_GuardRoar : GuardScene
{
    private const string RoarReturns = "guard-roar-returns";

    public required ClickBubble RoarClickBubble, EatClickBubble;

    /// <summary>
    /// Shocking or eating him must call off the roar bubble's return: the daze may run out just as they begin, and the bubble
    /// would then come back over a stunned or eaten guard.
    /// </summary>
    public static void CancelRoarReturn() => Delay.Instance.RemoveInvokeWithDelay(RoarReturns);

    protected override Steps Cutscene()
    {
        yield return GuardBegin();
        Disable(RoarClickBubble);
        Enable(EatClickBubble);
        if (!State("guardspeak"))
        {
            SetState("guardspeak");
            yield return CommonZivSpeak();
            yield return Wait.For(ThrowBack());
            Guard.Play("idle");
            yield return Seconds(1);
        }

        HeroPlays("Roar", Directions.RIGHT);
        Sfx("ziv_roar2", at: 0.25f);
        Sfx("l07_guard3");
        yield return Guard.Play("zivroar");

        Guard.PlayAdditional("timer", hideAfterFinish: true);
        Sfx("l07_guard4");
        Guard.Play("confuse", onComplete: ComeRound);
        yield return End();
    }

    private void ComeRound()
    {
        Guard.Play("idle");
        if (!EatClickBubble.Enabled)
            return;
        Guard.ActivateAdditional("timer", false);
        Disable(EatClickBubble);
        Delay.Instance.InvokeWithDelay(RoarClickBubble.Enable, 1, RoarReturns);
    }
}
