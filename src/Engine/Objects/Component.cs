namespace Engine;

/// <summary>
/// Behaviour on a scene object. Scenes fill in its fields before any call below; a <c>required</c> one must be given.
/// A constructor must not touch the stage, because the bakery builds every scene to check it.
/// </summary>
public abstract class Component : IPerishable
{
    private bool _running = true;
    private bool _created;
    private List<Routine>? _routines;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. Off, it gets no frame calls, but its routines go on.</summary>
    public bool Running
    {
        get => _running;
        set
        {
            _running = value;
            Refresh();
        }
    }

    /// <summary>Switched on, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Orders the calls of one phase: by <see cref="RunOrderAttribute"/>, then by age.</summary>
    internal long Turn { get; private set; }

    /// <summary>Starts a routine, which runs at once up to its first wait and stops when the object is deactivated.</summary>
    public Routine Run(Steps steps)
    {
        var routine = new Routine(this, steps);
        if (Owner.ActiveInScene && !IsDestroyed)
        {
            (_routines ??= []).Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Warning($"{this} is not active and cannot run a routine.");
            routine.Stop();
        }
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component alone; <see cref="SceneObject.Destroy"/> removes the whole object.</summary>
    public void Destroy()
    {
        Retire();
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before any other frame call.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Just before the bodies move.</summary>
    protected internal virtual void OnPhysics()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After state machines, clips and tweens.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>The last word before the cameras look.</summary>
    protected internal virtual void OnBeforeDraw()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal virtual void OnStates()
    {
    }

    internal virtual void OnClips()
    {
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Refresh()
    {
        if (!_created && Owner.ActiveInScene && !IsDestroyed)
        {
            _created = true;
            Turn = Roster.NextTurn(this);
            Log.Guard(OnCreate);
        }

        var live = _running && Owner.ActiveInScene && !IsDestroyed;
        if (live != IsLive)
        {
            IsLive = live;
            Roster.Update(this);
            Log.Guard(live ? OnEnable : OnDisable);
        }

        if (!Owner.ActiveInScene || IsDestroyed)
            StopRoutines();
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_created)
            Log.Guard(OnDestroy);
    }
}
