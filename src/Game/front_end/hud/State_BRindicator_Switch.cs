/*
 * Chooses the next state in a fixed order: disabled, then cutscene, then help. When none applies
 * it stays here and asks again on the next update.
 */
namespace Game;

public sealed class State_BRindicator_Switch : IndicatorState
{
    protected override void OnUpdate()
    {
        if (!Controller.Enabled)
            Machine.Play(BottomRightIndicatorController.StateDisabled);
        else if (InCutscene)
            Machine.Play(BottomRightIndicatorController.StateClock);
        else if (Controller.HelpEnabled)
            Machine.Play(BottomRightIndicatorController.StateLamp);
    }
}
