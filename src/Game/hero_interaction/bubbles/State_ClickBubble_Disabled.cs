/*
 * Puts the bubble and its extra colliders away on entry, then polls Enabled and plays Invisible
 * once it is set.
 */
namespace Game;

public sealed class State_ClickBubble_Disabled : BubbleState
{
    protected override void OnEnter()
    {
        ClickBubbleController.Hide();
        ClickBubbleController.DisableAllAdditionalColliders();
    }

    protected override void OnUpdate()
    {
        if (ClickBubbleController.Enabled)
            Machine.Play("Invisible");
    }
}
