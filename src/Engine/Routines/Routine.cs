/*
 * Runs nested steps as a stack of enumerators, of which only the top one moves. Resume drives
 * Advance until a wait suspends it, and Suspends then leaves the routine with the scheduler or
 * among another routine's waiters. Finishing resumes those waiters within the same call, while an
 * exception fails them in turn.
 */
namespace Engine;

/// <summary>Steps that unfold over many frames. Start one with <see cref="Component.Run"/>; yield it to wait for it.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _stack = new(2);
    private List<Routine>? _waiters;
    private bool _failed;

    internal Routine(Component owner, Steps steps)
    {
        _owner = owner;
        _stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>It ran to its last step, rather than being stopped.</summary>
    public bool IsFinished { get; private set; }

    internal int DueFrame { get; private set; }

    internal Func<bool>? Condition { get; private set; }

    /// <summary>Those who wait for a stopped routine wait for ever.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
    }

    internal void Resume()
    {
        try
        {
            if (!Advance())
                return;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Fail();
            return;
        }

        IsFinished = true;
        Stop();
        _waiters?.ForEach(waiter => waiter.Resume());
    }

    /// <summary>True when the last step has run.</summary>
    private bool Advance()
    {
        while (IsRunning)
        {
            // A new condition is tested in the same pass that yields it, so one that already holds
            // costs no frame.
            if (Condition?.Invoke() == false)
            {
                Scheduler.AtEndOfFrame(this);
                return false;
            }
            Condition = null;

            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                // When nested steps end, the loop goes straight on with the steps that yielded
                // them, in the same frame.
                _stack.Pop().Dispose();
                if (_stack.Count == 0)
                    return true;
            }
            else if (Suspends(steps.Current))
            {
                return false;
            }
        }
        return false;
    }

    private bool Suspends(Wait wait)
    {
        switch (wait.Subject)
        {
            case Steps nested:
                _stack.Push(nested.GetEnumerator());
                return false;
            case Func<bool> condition:
                Condition = condition;
                return false;
            case Routine { _failed: true }:
                Fail();
                return true;
            case Routine { IsFinished: false } other:
                (other._waiters ??= []).Add(this);
                return true;
        }

        // A routine that has already finished lands here too, so waiting for it still takes at
        // least a frame: in frame 10 with Frames at 0, DueFrame is 11.
        DueFrame = Clock.Frame + Math.Max(wait.Frames, 1);
        if (wait.Kind == Wait.Kinds.EndOfFrame)
            Scheduler.AtEndOfFrame(this);
        else
            Scheduler.OnDueFrame(this);
        return true;
    }

    private void Fail()
    {
        // Set before the waiters are told, and kept, so that a routine yielding this one later
        // fails as well.
        _failed = true;
        Stop();
        _waiters?.ForEach(waiter => waiter.Fail());
    }
}
