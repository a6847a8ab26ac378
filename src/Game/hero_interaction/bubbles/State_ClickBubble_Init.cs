/*
 * Looks the bubble up itself, because Init() is what fills ClickBubbleController for the states,
 * then plays Disabled.
 */
namespace Game;

public sealed class State_ClickBubble_Init : BubbleState
{
    protected override void OnEnter()
    {
        Machine.Owner.Need<ClickBubble>().Init();
        Machine.Play("Disabled");
    }
}
