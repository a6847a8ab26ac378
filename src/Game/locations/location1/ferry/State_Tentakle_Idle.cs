/*
 * Breathes until a tease begins, then goes to Stretch.
 */
namespace Game;

public sealed class State_Tentakle_Idle : TentakleState
{
    protected override void OnEnter()
    {
        // Shrink can stop at frame 0, 1 or 2.
        Tentakle.CurrentFrame = Math.Max(Tentakle.CurrentFrame, 3);
        Tentakle.OfferTease();
    }

    protected override void OnUpdate()
    {
        // Breathe may cancel the tease if the hero moves, so isTease is read after it.
        Tentakle.Breathe();
        if (!Tentakle.isTease)
            return;
        Tentakle.ClickBubbleTease.Disable();
        Machine.Play(HashIDs.StateStretch);
    }
}
