/*
 * Whistles for as long as CanWhisling holds without CanDance or a caught Ziv, then plays
 * whislingout and returns to idle, whose OnEnter picks what follows. _wait blocks OnUpdate until
 * the whistling is under way, and again once leaving has begun.
 */
namespace Game;

/// <summary>One antenna on his dance tune: he whistles along, until it goes, or the other antenna joins it.</summary>
public sealed class State_Lifter_Whisling : LifterState
{
    private bool _wait;

    protected override void OnEnter()
    {
        _wait = true;
        Log.Info("LOCAL= lifter start whisling");
        // From readloop he must first put the book away, so readout comes before whisling; if a
        // whistling clip is already current, nothing is replayed.
        var current = Lifter.CurrentAnimation?.Owner.Name;
        if (current is "whisling" or "whislingloop")
            _wait = false;
        else if (current == "readloop")
            Lifter.AtNextTrigger(["readout", "whisling"], Whistle);
        else
        {
            Log.Info($"LOCAL= current animation::{current}");
            Lifter.PlayInTurn(["whisling"], Whistle);
        }
    }

    protected override void OnUpdate()
    {
        if (_wait || Radio.CanWhisling && !Radio.CanDance && !Ctrl.ZivWaitReturn)
            return;
        Log.Info("LOCAL= lifter whisling out");
        _wait = true;
        LeaveAtNextTrigger("whislingout", Ctrl.StateIdle);
    }

    protected override void OnExit()
    {
        Sounds.StopChannel("whisling");
        Sounds.StopChannel("tentacles");
    }

    private void Whistle()
    {
        _wait = false;
        Lifter.Play("whislingloop");
    }
}
