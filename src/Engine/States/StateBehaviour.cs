namespace Engine;

/// <summary>The logic of one state. It is updated from the frame after it is entered.</summary>
public abstract class StateBehaviour
{
    /// <summary>Known from the first enter on.</summary>
    public StateMachine Machine { get; internal set; } = null!;

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnExit()
    {
    }
}
