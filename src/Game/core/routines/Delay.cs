namespace Game;

/// <summary>
/// Calls back later, on behalf of the scene: a call outlives whoever asked for it and is dropped when the scene changes.
/// The InvokeMethod forms give the same steps unstarted, for a caller that wants them to stop with itself.
/// </summary>
public sealed class Delay : Component
{
    private static Delay? _instance;

    private readonly Dictionary<string, Routine> _marked = [];

    public static Delay Instance => Managers.Summon(ref _instance, "Delay");

    /// <summary>A delay of exactly 0 calls at once.</summary>
    public Routine InvokeWithDelay(Action? method, float delay) => Run(InvokeMethodWithDelay(method, delay));

    public void InvokeWithDelay(Action<object>? method, object obj, float delay) => Run(InvokeMethodWithDelay(method, obj, delay));

    /// <summary>Can be called off by its mark. It replaces a pending call of the same mark.</summary>
    public void InvokeWithDelay(Action? method, float delay, string? mark)
    {
        if (string.IsNullOrEmpty(mark))
        {
            Log.Error("Mark is null or empty");
            return;
        }
        RemoveInvokeWithDelay(mark);
        _marked[mark] = Run(InvokeMethodWithDelay(method, delay, mark));
    }

    public void RemoveInvokeWithDelay(string mark)
    {
        if (_marked.Remove(mark, out var pending))
            pending.Stop();
    }

    /// <summary>At the end of this frame.</summary>
    public void InvokeInNextFrame(Action? method) => Run(InvokeMethodInNextFrame(method));

    /// <summary>Now, and then every <paramref name="updateDelay"/> seconds.</summary>
    public void InvokeWithUpdate(Action? method, float duration, float updateDelay) =>
        Run(InvokeMethodWithUpdate(method, duration, updateDelay));

    /// <summary>Now, and then at the end of every frame.</summary>
    public void InvokeWithUpdate(Action? method, float duration, Action? onComplete = null) =>
        Run(InvokeMethodWithUpdate(method, duration, onComplete));

    /// <summary>Once, as soon as the test no longer holds.</summary>
    public Routine InvokeWaitUntil(Action? method, Func<bool> test) => Run(InvokeMethodWaitUntil(method, test));

    /// <summary>At the end of every frame for as long as the test holds.</summary>
    public void InvokeUntil(Action? method, Func<bool> test) => Run(InvokeMethodUntil(method, test));

    public void Clear()
    {
        StopRoutines();
        _marked.Clear();
    }

    public Steps InvokeMethodWithDelay(Action? method, float delay)
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);
        method?.Invoke();
    }

    public Steps InvokeMethodWithDelay(Action<object>? method, object obj, float delay)
    {
        yield return Wait.Seconds(delay);
        method?.Invoke(obj);
    }

    public Steps InvokeMethodWithDelay(Action? method, float delay, string mark)
    {
        yield return Wait.Seconds(delay);

        // Before the call, which may well use the mark again.
        _marked.Remove(mark);
        method?.Invoke();
    }

    public Steps InvokeMethodInNextFrame(Action? method)
    {
        yield return Wait.EndOfFrame;
        method?.Invoke();
    }

    public Steps InvokeMethodWithUpdate(Action? method, float duration, float updateDelay)
    {
        for (var left = duration; left >= 0; left -= updateDelay)
        {
            method?.Invoke();
            yield return Wait.Seconds(updateDelay);
        }
    }

    public Steps InvokeMethodWithUpdate(Action? method, float duration, Action? onComplete = null)
    {
        for (var frames = 0; frames <= duration * Clock.FrameRate; frames++)
        {
            method?.Invoke();
            yield return Wait.EndOfFrame;
        }
        onComplete?.Invoke();
    }

    public Steps InvokeMethodWaitUntil(Action? method, Func<bool> test)
    {
        while (test())
            yield return Wait.EndOfFrame;
        method?.Invoke();
    }

    public Steps InvokeMethodUntil(Action? method, Func<bool> test)
    {
        while (test())
        {
            yield return Wait.EndOfFrame;
            method?.Invoke();
        }
    }
}
