namespace Engine;

/// <summary>The scene on stage, and the way to the next one.</summary>
public static class Scenes
{
    internal static readonly List<SceneObject> TopLevel = [];

    private static SceneLoad? _next;

    /// <summary>Around a switch: raised before the old scene goes, and once the new one stands.</summary>
    public static event Action? Leaving, Entered;

    public static string Current { get; private set; } = "";

    /// <summary>The current scene's number, or -1 if it has none.</summary>
    public static int CurrentIndex { get; private set; } = -1;

    public static IEnumerable<SceneObject> Objects => TopLevel.SelectMany(top => top.Family());

    public static bool Exists(string name) => Assets.Has<Scene>(name);

    /// <summary>Switches before the next frame.</summary>
    public static void Load(string name) => Request(name, Clock.Frame);

    public static void Load(int index) =>
        Load(Assets.Names<Scene>().FirstOrDefault(name => Assets.Need<Scene>(name).Index == index) ?? $"number {index}");

    /// <summary>None when there is no such scene.</summary>
    public static SceneLoad? LoadInBackground(string name) => Request(name, Clock.Frame + 2);

    public static void KeepAcrossScenes(SceneObject top) => top.OutlivesScene = true;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Objects.FirstOrDefault(it => it.ActiveInScene && it.Name == name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) => TopLevel.SelectMany(top => top.GetAll<T>(includeInactive));

    internal static void SwitchIfDue()
    {
        if (_next is not { Permitted: true, IsReady: true } load)
            return;
        _next = null;
        Leaving?.Invoke();
        Clear(top => !top.OutlivesScene);
        Assets.Release();
        (Current, CurrentIndex) = (load.Scene.Name, load.Scene.Index);

        var tops = load.Scene.Build();
        tops.ForEach(top => top.Place(null));
        tops.ForEach(top => top.Notify());
        load.IsDone = true;
        Entered?.Invoke();
    }

    internal static void Reset()
    {
        Clear(_ => true);
        (_next, Current, CurrentIndex) = (null, "", -1);
    }

    private static SceneLoad? Request(string name, int readyFrame)
    {
        if (Assets.Load<Scene>(name) is { } scene)
            return _next = new SceneLoad(scene, readyFrame);
        Log.Error($"There is no scene '{name}'.");
        return null;
    }

    // Again and again, because a parting call may summon a manager that makes itself on first use.
    private static void Clear(Predicate<SceneObject> doomed)
    {
        while (TopLevel.FindAll(doomed) is { Count: > 0 } tops)
        {
            tops.ForEach(top => top.Withdraw());
            tops.ForEach(top => top.Destroy());
        }
    }
}
