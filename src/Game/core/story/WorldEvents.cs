namespace Game;

/// <summary>The story's facts that outlive a location. The saves carry them from scene to scene.</summary>
public sealed class WorldEvents : Component
{
    public const string KillTag = "kill";

    private static WorldEvents? _instance;

    public static WorldEvents Instance => Managers.Summon(ref _instance, "WorldEventsSingltone");

    public List<WorldEvent> WorldEventsList { get; } = [];

    /// <summary>An event that has happened already stays as it was.</summary>
    public void AddEvent(int eventName, string? tagData, bool bData, int intData, string? strData)
    {
        if (!Happened(eventName))
            WorldEventsList.Add(new WorldEvent(eventName, tagData, bData, intData, strData));
    }

    /// <summary>Notes a kill together with how many came before it.</summary>
    public void AddKill(int eventName) => AddEvent(eventName, KillTag, true, GetEventsByTag(KillTag).Length, null);

    /// <summary>Its place in the list, or -1.</summary>
    public int HasEvent(int eventName) => WorldEventsList.FindIndex(it => it.EventName == eventName);

    public bool Happened(int eventName) => HasEvent(eventName) >= 0;

    public WorldEvent? GetEvent(int eventName) => WorldEventsList.Find(it => it.EventName == eventName);

    public WorldEvent[] GetEventsByTag(string? tagData) => [.. WorldEventsList.Where(it => it.Tag == tagData)];

    public void RemoveEvent(int eventName)
    {
        if (GetEvent(eventName) is { } known)
            WorldEventsList.Remove(known);
    }

    public void RemoveAll() => WorldEventsList.Clear();

    /// <summary>Its fields are part of the save format.</summary>
    [Serializable]
    public sealed class WorldEvent(int eventName, string? tag, bool bData, int intData, string? strData)
    {
        public int EventName = eventName;
        public string? Tag = tag;
        public bool BoolData = bData;
        public int IntData = intData;
        public string? StrData = strData;
    }
}
