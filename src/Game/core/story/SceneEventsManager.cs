/*
 * Keeps named true-or-false flags in two parallel lists, where a name's index in Events is also
 * its index in EventStates. OnCreate publishes the instance and evens out the lists; GetState and
 * SetState then find their entry through IndexOf.
 */
namespace Game;

/// <summary>The story flags of one location. A scene declares their names; those it gives no state start false.</summary>
public sealed class SceneEventsManager : Component, IChecked
{
    public List<string> Events = [];
    public List<bool> EventStates = [];

    /// <summary>Raised by every <see cref="SetState"/>, whether or not the state changed.</summary>
    public static event Action? OnChangedSceneState;

    public static SceneEventsManager Instance { get; private set; } = null!;

    public bool GetState(string stateName) => IndexOf(stateName) is >= 0 and var index && EventStates[index];

    public void SetState(string stateName, bool state)
    {
        // An unknown name is logged and changes nothing, yet listeners are still called.
        if (IndexOf(stateName) is >= 0 and var index)
            EventStates[index] = state;
        OnChangedSceneState?.Invoke();
    }

    public void Clear()
    {
        Events.Clear();
        EventStates.Clear();
    }

    public IEnumerable<string> Faults()
    {
        // Too few states is no fault, because OnCreate fills the rest with false.
        if (EventStates.Count > Events.Count)
            yield return "There are more scene states than names for them.";
        foreach (var (name, _) in Events.CountBy(name => name).Where(uses => uses.Value > 1))
            yield return $"The scene state '{name}' is declared twice.";
    }

    protected override void OnCreate()
    {
        Instance = this;
        while (EventStates.Count < Events.Count)
            EventStates.Add(false);
    }

    /// <summary>
    /// Clears the reference only if it is still this one, so a successor created earlier stays
    /// registered.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    private int IndexOf(string stateName)
    {
        // Finds the first match, so a repeated name could never reach its second state.
        var index = Events.IndexOf(stateName);
        if (index < 0)
            Log.Error($"Scene state::{stateName}, not finded");
        return index;
    }
}
