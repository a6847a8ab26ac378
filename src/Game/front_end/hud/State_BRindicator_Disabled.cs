/*
 * Waits without a picture until Enabled is set, then returns to the switch state.
 */
namespace Game;

public sealed class State_BRindicator_Disabled : IndicatorState
{
    protected override void OnUpdate()
    {
        if (Controller.Enabled)
            Machine.Play(BottomRightIndicatorController.StateSwitch);
    }
}
