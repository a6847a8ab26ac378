/*
 * Grows the sand clock on entry and goes back to the switch state once the cutscene is over.
 */
namespace Game;

public sealed class State_BRindicator_Clock : IndicatorState
{
    protected override void OnEnter() => Grow(Controller.SandClock, Controller.ClockShowTime);

    protected override void OnUpdate()
    {
        if (!InCutscene)
            Machine.Play(BottomRightIndicatorController.StateSwitch);
    }

    /// <summary>
    /// The picture stays active while it shrinks, although the machine has moved on.
    /// </summary>
    protected override void OnExit() =>
        Resize(Controller.SandClock, 0, Controller.ClockShowTime).OnComplete(() => Controller.SandClock.Owner.Active = false);
}
