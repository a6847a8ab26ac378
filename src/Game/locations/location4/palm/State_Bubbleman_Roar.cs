namespace Game;

/// <summary>He waits for the hero's roar, laughs back, and walks off.</summary>
public sealed class State_Bubbleman_Roar : BubblemanState
{
    protected override void OnEnter() => Controller.RoarClickBubble.Enabled = false;

    protected override void OnUpdate()
    {
        var bubbleman = Controller;
        if (bubbleman.RoarState != 2)
            return;
        bubbleman.RoarState = 3;
        SoundManager.Instance.PlaySound("l04_sc07_bubbleman_hyahehehe");
        bubbleman.Bubbleman.Play("roar", () => Go(bubbleman.StateWalk));
    }
}
