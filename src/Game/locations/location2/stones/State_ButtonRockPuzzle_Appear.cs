/*
 * Raises the stone and passes to Active when the clip ends, or turns back if Active is cleared
 * midway.
 */
namespace Game;

public sealed class State_ButtonRockPuzzle_Appear : RockState
{
    protected override void OnEnter()
    {
        Controller.State = ButtonRockController.States.appear;
        Slide("RockShow", "stone1", then: () =>
        {
            Controller.InvokeCallback();
            Machine.Play(ButtonRockController.StateActive);
        });
    }

    protected override void OnUpdate()
    {
        if (!Controller.Active)
            Machine.Play(ButtonRockController.StateDisappear);
    }

    /// <summary>
    /// Without this, a clip cut short could still call the old handler.
    /// </summary>
    protected override void OnExit() => Controller.SpriteAnimator.Completed = null;
}
