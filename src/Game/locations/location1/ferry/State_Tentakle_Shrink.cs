/*
 * Closes both jump bubbles and ends the tease, then scrubs the body back until it is at frame 2 or
 * below and goes to Idle.
 */
namespace Game;

public sealed class State_Tentakle_Shrink : TentakleState
{
    protected override void OnEnter()
    {
        Tentakle.ClickBubbleTrue.Disable();
        Tentakle.ClickBubbleFalse.Disable();
        Tentakle.StopTeasing();
    }

    protected override void OnUpdate()
    {
        if (!Tentakle.Shrink())
            Machine.Play(HashIDs.StateIdle);
    }
}
