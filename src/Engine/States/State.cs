namespace Engine;

public sealed class State
{
    public required string Name;

    /// <summary>In a scene, the name of its class.</summary>
    public StateBehaviour? Behaviour;

    /// <summary>Plays while the state is on.</summary>
    public Timeline? Timeline;

    /// <summary>The state that follows by itself, after the timeline or else after <see cref="Seconds"/>.</summary>
    public string? Then;

    public float Seconds;

    /// <summary>The state to go to while a flag is set, by flag.</summary>
    public Dictionary<string, string> When = [];

    /// <summary>The state to go to while a flag is clear, by flag.</summary>
    public Dictionary<string, string> Unless = [];

    private int? _hash;

    public int Hash => _hash ??= StateMachine.Hash(Name);
}
