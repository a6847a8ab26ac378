namespace Game;

/// <summary>His lamp flickers out, and he knocks it until it stays lit.</summary>
public sealed class State_Lifter_Knok : LifterState
{
    protected override void OnEnter() => LampManActs.Knok(Lifter, Lifter.GetSprite("glow"), () => Go(Ctrl.StateIdle));
}
