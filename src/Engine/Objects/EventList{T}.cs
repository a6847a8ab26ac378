namespace Engine;

/// <summary>An event list that hands a value to those of its methods that take one.</summary>
public class EventList<T> : EventList
{
    internal override Type Carries => typeof(T);

    public void Add(Action<T> listener) => Add(() => listener((T)Cargo!));

    public void Invoke(T value)
    {
        Cargo = value;
        Invoke();
    }
}
