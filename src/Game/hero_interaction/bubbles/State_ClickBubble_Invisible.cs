/*
 * Waits with only the any-distance touch colliders active, waking those that Disabled put away,
 * and checks for being disabled before it lets the bubble show.
 */
namespace Game;

public sealed class State_ClickBubble_Invisible : BubbleState
{
    protected override void OnEnter() => ClickBubbleController.AdditionalCollidersSetActive(false);

    protected override void OnUpdate()
    {
        if (!ClickBubbleController.Enabled)
        {
            Machine.Play("Disabled");
            return;
        }
        ClickBubbleController.AdditionalCollidersSetActive(false);
        if (ClickBubbleController.CanShow)
            Machine.Play("Visible");
    }
}
