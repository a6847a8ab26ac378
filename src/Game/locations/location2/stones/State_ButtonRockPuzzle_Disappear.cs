/*
 * Lowers the stone; isPressed, set by Press, decides whether it ends lit in Pressed or out of play
 * in Hiden.
 */
namespace Game;

public sealed class State_ButtonRockPuzzle_Disappear : RockState
{
    protected override void OnEnter()
    {
        Controller.State = ButtonRockController.States.disappear;
        Slide("RockHide", "stone2", then: () =>
            Machine.Play(Controller.isPressed ? ButtonRockController.StatePressed : ButtonRockController.StateHiden));
    }

    protected override void OnExit() => Controller.SpriteAnimator.Completed = null;
}
