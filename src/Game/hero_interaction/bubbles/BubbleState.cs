/*
 * Gives bubble states their ClickBubble, which must be set before use.
 */
namespace Game;

public abstract class BubbleState : StateBehaviour
{
    public ClickBubble ClickBubbleController { get; set; } = null!;
}
