/*
 * Holds the pictures, timings and flags that the indicator states share. On creation it hands
 * itself to each state on its object; from then on the states move the machine themselves, by the
 * hashes kept here. They poll Enabled and HelpEnabled on every update, so setting a flag is enough
 * to change what is shown.
 */
namespace Game;

/// <summary>The HUD's corner: a sand clock during a scripted scene, the hint lamp while the player is free, or nothing.</summary>
public sealed class BottomRightIndicatorController : Component
{
    public static readonly int StateSwitch = StateMachine.Hash("Switch");
    public static readonly int StateClock = StateMachine.Hash("SandClock");
    public static readonly int StateLamp = StateMachine.Hash("Lamp");
    public static readonly int StateDisabled = StateMachine.Hash("Disabled");

    public required Image LampOn, LampOff, SandClock;
    public required Button HelpButton;
    public float LampShowTime = 0.25f;
    public float ClockShowTime = 0.25f;
    public bool Enabled = true;
    public bool HelpEnabled;

    public static BottomRightIndicatorController Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var state in Owner.Need<StateMachine>().Behaviours<IndicatorState>())
            state.Controller = this;
    }

    protected override void OnFirstFrame() => Run(TakeHelpSwitch());

    protected override void OnDestroy() => Instance = null!;

    private Steps TakeHelpSwitch()
    {
        // HelpManager is read only after this wait; until then HelpEnabled keeps its preset value.
        yield return Globals.Instance.WaitForLoad();
        HelpEnabled = HelpManager.Instance.HelpEnabled;
    }
}
