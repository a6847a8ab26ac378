/*
 * Pops the bubble up, waits for the Appeared callback, then polls until the bubble is disabled or
 * can't show, and shrinks it into Gone, which plays Invisible.
 */
namespace Game;

/// <summary>The bubble always finishes appearing before it starts to go, and clicks only in between.</summary>
public sealed class State_ClickBubble_Visible : BubbleState
{
    /// <summary>
    /// False while popping up and again while shrinking, so OnUpdate can't start a second Leave
    /// before Gone has run.
    /// </summary>
    private bool _visible;

    private ClickBubble Bubble => ClickBubbleController;

    protected override void OnEnter()
    {
        _visible = false;
        if (Bubble.HideBubble)
            Appeared();
        else
            Bubble.PopUp(Appeared);
    }

    protected override void OnUpdate()
    {
        if (!_visible)
            return;
        if (!Bubble.Enabled || !Bubble.CanShow)
            Leave();
        else if (!Bubble.HideBubble)
            Bubble.Scale();
    }

    protected override void OnExit() => Bubble.Hide();

    private void Appeared()
    {
        _visible = true;
        Bubble.Appeared();
    }

    private void Leave()
    {
        _visible = false;
        if (Bubble.HideBubble)
            Gone();
        else
            Bubble.Shrink(Gone);
    }

    private void Gone()
    {
        // Gone may come as a late callback from Shrink.
        if (Machine.IsLive)
            Machine.Play("Invisible");
    }
}
