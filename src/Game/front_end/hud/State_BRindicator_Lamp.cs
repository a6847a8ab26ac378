/*
 * Shows the lit or the unlit lamp, with the help button, and swaps the two as help comes and goes.
 * Leaving takes two steps: OnUpdate shrinks the lamp that is showing, and the end of that tween
 * plays the switch state, upon which OnExit hides everything.
 */
namespace Game;

public sealed class State_BRindicator_Lamp : IndicatorState
{
    private bool _isExit;

    private static bool HasHelp => HelpManager.Instance.HasHelp;

    private bool IsLit => Controller.LampOn.Owner.Active;

    protected override void OnEnter()
    {
        _isExit = false;
        Controller.HelpButton.Owner.Active = true;
        var (growing, waiting) = HasHelp && !IsLit ? (Controller.LampOn, Controller.LampOff) : (Controller.LampOff, Controller.LampOn);
        // The swap in OnUpdate changes only which lamp is active, so the other one needs its full
        // size now.
        waiting.Owner.LocalScale = Vector3.One;
        Grow(growing, Controller.LampShowTime);
    }

    protected override void OnUpdate()
    {
        // Resize kills the tween before it, so without _isExit the shrink would start again on
        // each update and not finish.
        if (!_isExit && (!Controller.Enabled || InCutscene || !Controller.HelpEnabled))
        {
            _isExit = true;
            Resize(IsLit ? Controller.LampOn : Controller.LampOff, 0, Controller.LampShowTime)
                .OnComplete(() => Machine.Play(BottomRightIndicatorController.StateSwitch));
        }
        if (HasHelp != IsLit)
            (Controller.LampOn.Owner.Active, Controller.LampOff.Owner.Active) = (HasHelp, !HasHelp);
    }

    protected override void OnExit() =>
        Controller.LampOff.Owner.Active = Controller.LampOn.Owner.Active = Controller.HelpButton.Owner.Active = false;
}
