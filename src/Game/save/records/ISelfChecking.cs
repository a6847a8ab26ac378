namespace Game;

/// <summary>A record that can be nonsense although each of its fields has the right type.</summary>
internal interface ISelfChecking
{
    bool IsSound { get; }
}
