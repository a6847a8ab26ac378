namespace Game;

/// <summary>He stands about. Once in a while he may blow bubbles; the scene's own graph walks him on.</summary>
public sealed class State_Bubbleman_Idle : BubblemanState
{
    private bool _ready;
    private int _visit;

    protected override void OnEnter()
    {
        Controller.Bubbleman.Play("idle");
        if (Controller.RoarState == 1)
        {
            Go(Controller.StateRoar);
            return;
        }
        Rearm();
    }

    protected override void OnUpdate()
    {
        if (Controller.RoarState != 0)
            Go(Controller.StateRoar);
        else if (!_ready)
            return;
        else if (Chance.Value < Controller.PuskProbability)
            Go(Controller.StatePusk);
        else
            Rearm();
    }

    protected override void OnExit() => _visit++;

    // A wait left over from an earlier visit must not cut this one short.
    private void Rearm()
    {
        var visit = ++_visit;
        _ready = false;
        Delay.Instance.InvokeWithDelay(() => _ready |= visit == _visit, Between(Controller.IdleWaitRange));
    }
}
