/*
 * Turns a component's life into text, one entry a call, so that tests can compare the order of
 * calls across objects.
 */
namespace Engine.Tests;

/// <summary>Writes every call it gets into a shared diary.</summary>
internal class Probe : Component
{
    public List<string> Diary = [];
    public Action? EachFrame;

    /// <summary>
    /// Probes given the same list interleave their entries; without one, a probe gets a list of its
    /// own.
    /// </summary>
    public static Probe On(string name, List<string>? diary = null, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add<Probe>(probe => probe.Diary = diary ?? []);

    public void Note(string what) => Diary.Add($"{Owner.Name} {what}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void OnFrame()
    {
        Note("frame");
        // Runs after the note, so entries it causes follow "frame".
        EachFrame?.Invoke();
    }

    protected internal override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
