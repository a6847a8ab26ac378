namespace Game;

/// <summary>His tune on both antennas, but the aquarium only changes colour: he turns to it and waits for something better.</summary>
public sealed class State_Lifter_Fish : LifterState
{
    private bool _wait;

    protected override void OnEnter()
    {
        _wait = true;
        Lifter.PlayInTurn(["reverce"], () =>
        {
            _wait = false;
            Lifter.Play("flipidle");
            Hum();
        });
    }

    protected override void OnUpdate()
    {
        if (_wait || !Ctrl.ZivWaitReturn && !State("fish"))
            return;
        _wait = true;
        LeaveAtNextTrigger("back", Ctrl.StateIdle);
    }

    protected override void OnExit() => Sounds.StopChannel("lifter");
}
