namespace Game;

// A mark stands for something that goes on beside the script, until it is removed. A name may be added more than once.
public abstract partial class CutsceneBase
{
    private readonly List<string> _marks = [];

    public int MarksCount => _marks.Count;

    public void AddMark(string markName) => _marks.Add(markName);

    public void RemoveMark(string markName) => _marks.Remove(markName);

    public bool HasMark(string markName) => _marks.Contains(markName);

    public void ClearMarks() => _marks.Clear();

    public Wait WaitForAllMarks() => Wait.Until(() => _marks.Count == 0);

    public Wait WaitForMark(string markName) => Wait.Until(() => !HasMark(markName));

    /// <summary>Adds a mark and returns the way to remove it, to be handed over as a completion callback.</summary>
    protected Action Mark(string markName)
    {
        AddMark(markName);
        return () => RemoveMark(markName);
    }

    /// <summary>Holds a mark until a wait is over.</summary>
    protected void Mark(string markName, Wait until) => Meanwhile(markName, [until]);

    /// <summary>Plays a second thread of beats beside the script, under a mark.</summary>
    protected void Meanwhile(string markName, Steps beats) => Run(Holding(markName, beats));

    /// <summary>Plays an overlay once and hides it, under a mark.</summary>
    protected void Overlay(string markName, MultiObjectAnimation actor, string overlay) =>
        actor.PlayAdditional(overlay, Mark(markName), hideAfterFinish: true);

    /// <summary>Plays another scene and waits for its end.</summary>
    protected static Wait PlayThrough(ICutscene scene)
    {
        var done = false;
        scene.OnComplete = () => done = true;
        scene.Play();
        return Wait.Until(() => done);
    }

    private Steps Holding(string markName, Steps beats)
    {
        AddMark(markName);
        yield return Wait.For(beats);
        RemoveMark(markName);
    }
}
