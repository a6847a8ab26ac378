namespace Engine;

/// <summary>
/// Named states, one at a time, beginning with the first. A switch is applied at the next evaluation, exit before
/// enter, and the last request wins. Deactivating the object sends the machine back to its beginning.
/// </summary>
public sealed class StateMachine : Component
{
    public required State[] States;

    private readonly HashSet<string> _raised = [];
    private State? _requested;
    private int _framesInState;

    public State? Current { get; private set; }

    /// <summary>Stable across runs, unlike a string's own hash.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => hash * 31 + letter);

    public void Play(string name) => Play(Hash(name));

    /// <summary>Asking for the state that is already on only withdraws earlier requests.</summary>
    public void Play(int hash)
    {
        foreach (var state in States)
        {
            if (state.Hash != hash)
                continue;
            _requested = state == Current ? null : state;
            return;
        }
        Log.Error($"{this} was asked for a state that it does not have.");
    }

    /// <summary>Switches the machine off and forgets its state, so that the same one can be played afresh.</summary>
    public void Stop() => (Running, Current, _requested) = (false, null, null);

    public bool IsIn(int hash) => Current?.Hash == hash;

    public bool GetFlag(string name) => _raised.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? _raised.Add(name) : _raised.Remove(name);

    public T? Behaviour<T>() where T : class => Behaviours<T>().FirstOrDefault();

    public IEnumerable<T> Behaviours<T>() => States.Select(state => state.Behaviour).OfType<T>();

    protected override void OnDisable()
    {
        if (!Owner.ActiveInScene)
            (Current, _requested) = (null, null);
    }

    internal override void OnStates()
    {
        if ((_requested ?? (Current == null ? States[0] : Successor(Current))) is { } next)
        {
            _requested = null;
            Enter(next);
            return;
        }
        _framesInState++;
        Current!.Timeline?.Show(_framesInState);
        Current?.Behaviour?.OnUpdate();
    }

    private State? Successor(State state)
    {
        foreach (var (flag, name) in state.When)
            if (GetFlag(flag))
                return Named(name);
        foreach (var (flag, name) in state.Unless)
            if (!GetFlag(flag))
                return Named(name);
        return state.Then != null && _framesInState >= Clock.FramesIn(state.Timeline?.Seconds ?? state.Seconds) ? Named(state.Then) : null;
    }

    private State Named(string name) => States.First(state => state.Name == name);

    private void Enter(State next)
    {
        var previous = Current;
        (Current, _framesInState) = (next, 0);
        previous?.Behaviour?.OnExit();
        next.Timeline?.Show(0);
        if (next.Behaviour == null)
            return;
        next.Behaviour.Machine = this;
        next.Behaviour.OnEnter();
    }
}
