namespace Game;

/// <summary>He smacks his radio, which jumps onto other stations, and then lets the player tune it again.</summary>
public sealed class State_Lifter_Radio : LifterState
{
    protected override void OnEnter() => LampManActs.SmackRadio(Lifter, Ctrl.Radio, Radio, () =>
    {
        Go(Ctrl.StateIdle);
        Radio.ActivateControl(true);
    });
}
