namespace Engine;

/// <summary>Reactions wired in the scene, run in order. Code may add its own.</summary>
public class EventList
{
    private Action[] _listeners = [];

    public int Count => _listeners.Length;

    /// <summary>The type of what it hands to listeners that ask for it.</summary>
    internal virtual Type? Carries => null;

    internal object? Cargo { get; private protected set; }

    public void Add(Action listener) => _listeners = [.. _listeners, listener];

    public void Remove(Action listener) => _listeners = Array.FindAll(_listeners, other => other != listener);

    public void Clear() => _listeners = [];

    public void Invoke()
    {
        foreach (var listener in _listeners)
            listener();
    }
}
