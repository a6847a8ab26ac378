using System.Diagnostics;
using Desktop;

namespace Rehearsal;

/// <summary>
/// Times a run scene by scene. Frames count where no loading cover hides them; under one only the worst is kept. Every so often
/// the window also paints its fill test, and each scene's frames are weighed against what that took meanwhile.
/// </summary>
internal sealed class Timing
{
    /// <summary>Logic slower than this is summed up by what the frames did.</summary>
    public const double LogicLimit = 2;

    /// <summary>A shown frame slower than this is told of, with what it did.</summary>
    public const double SlowFrame = 100;

    // Of each scene, the slowest are told of.
    private const int SlowFramesTold = 6;

    /// <summary>Drawn frames from one fill test to the next.</summary>
    public const int FillEvery = 15;

    // A scene with fewer fill tests of its own is weighed against the whole run's.
    private const int FewestFills = 3;

    private readonly Dictionary<string, SceneTiming> _scenes = [];
    private readonly List<double> _saves = [];
    private readonly Stopwatch _played = new();

    /// <summary>The run's speed is taken from here on.</summary>
    public void Begin() => _played.Start();

    /// <param name="drawn">Logic and drawing, if the frame was drawn.</param>
    /// <param name="covered">A loading cover hid it: it counts only as the worst such frame.</param>
    /// <param name="building">It read or built a scene, which says nothing of the scene's own logic.</param>
    /// <param name="cost">What the frame did, told of if it was slow and shown.</param>
    public void NoteFrame(string scene, double logic, double? drawn, bool covered, bool building, FrameCost cost)
    {
        var times = In(scene);
        if (drawn > SlowFrame && !covered)
            times.Slow.Add(cost);
        if (!covered && !building && logic > LogicLimit)
            times.SlowLogic.Add(cost);
        if (covered)
            times.WorstCovered = Math.Max(times.WorstCovered ?? 0, drawn ?? logic);
        else if (!building)
        {
            times.Logic.Add(logic);
            times.LogicCpu.Add(cost.LogicCpu);
        }
        if (drawn is { } frame && !covered)
            times.Shown.Add(frame);
    }

    public void NoteBuild(string scene, double milliseconds) => In(scene).Build = Math.Max(In(scene).Build ?? 0, milliseconds);

    public void NoteFill(string scene, double milliseconds) => In(scene).Fills.Add(milliseconds);

    public void NoteSave(double milliseconds) => _saves.Add(milliseconds);

    /// <summary>The memory held since the last scene went is this one's.</summary>
    public void NoteLeaving(string scene)
    {
        if (scene.Length > 0)
            In(scene).PeakMegabytes = Math.Max(In(scene).PeakMegabytes, PeakMemory.Take());
    }

    public IEnumerable<string> Report(string scene, int frames, bool drawn)
    {
        NoteLeaving(scene);
        var runFill = SceneTiming.Median([.. _scenes.Values.SelectMany(times => times.Fills)]);
        yield return drawn
            ? $"{"",-18}{"logic",8}{"frame",8}{"frame",8}{"fill",8}{"p99/",7}{"worst",8}{"worst",8}{"read +",9}{"peak",7}"
            : $"{"",-18}{"logic",8}{"read +",9}{"peak",7}";
        yield return drawn
            ? $"{"scene",-18}{"p99",8}{"median",8}{"p99",8}{"limit",8}{"fill",7}{"shown",8}{"covered",8}{"build",9}{"MB",7}"
            : $"{"scene",-18}{"p99",8}{"build",9}{"MB",7}";
        foreach (var (name, times) in _scenes)
        {
            var logic = Cell(SceneTiming.P99(times.Logic), 8);
            var built = Cell(times.Build, 9, "0.0");
            var memory = Cell(times.PeakMegabytes, 7, "0");
            if (!drawn)
            {
                yield return $"{name,-18}{logic}{built}{memory}";
                continue;
            }
            var (p99, fill) = (SceneTiming.P99(times.Shown), times.Fills.Count >= FewestFills ? SceneTiming.Median(times.Fills) : runFill);
            var worst = times.Shown.Count > 0 ? times.Shown.Max() : (double?)null;
            yield return $"{name,-18}{logic}{Cell(SceneTiming.Median(times.Shown), 8)}{Cell(p99, 8)}{Cell(fill, 8)}{Cell(p99 / fill, 7)}"
                + $"{Cell(worst, 8, "0.0")}{Cell(times.WorstCovered, 8, "0.0")}{built}{memory}";
        }
        foreach (var (name, times) in _scenes.Where(scene => scene.Value.Logic.Count > 0))
        {
            var slow = times.SlowLogic;
            var compiling = slow.Where(cost => cost.Compiled > 0).ToList();
            yield return $"{name}: logic p99 {SceneTiming.P99(times.LogicCpu):0.00} ms by the game thread's own time; "
                + $"{slow.Count} of {times.Logic.Count} frames over {LogicLimit:0} ms by the clock, of which "
                + $"{compiling.Count} compiled {compiling.Sum(cost => cost.Compiled)} methods, "
                + $"{slow.Count(cost => cost.Collections > 0)} collected, {slow.Count(cost => cost.Saved)} saved"
                + (slow.Count > 0
                    ? $", and the game thread ran {SceneTiming.Median([.. slow.Select(cost => cost.LogicCpu)]):0.0} ms of their median "
                        + $"{SceneTiming.Median([.. slow.Select(cost => cost.Logic)]):0.0}"
                    : "");
            foreach (var cost in compiling.OrderByDescending(cost => cost.LogicCpu).Take(SlowFramesTold))
                yield return $"  {cost}";
        }
        foreach (var (name, times) in _scenes.Where(scene => scene.Value.Slow.Count > 0))
        {
            yield return $"{name}: {times.Slow.Count} shown frames over {SlowFrame:0} ms; the slowest:";
            foreach (var cost in times.Slow.OrderByDescending(cost => cost.Total).Take(SlowFramesTold))
                yield return $"  {cost}";
        }
        if (drawn)
            yield return $"times in ms; the fill limit is {GameWindow.FillTestSheets} textured sheets over the whole {Screen.Width}x{Screen.Height} "
                + $"picture, painted after every {FillEvery}th frame";
        if (_saves.Count > 0)
            yield return $"saves: median {SceneTiming.Median(_saves):0.00} ms, worst {_saves.Max():0.0} ms of {_saves.Count}";
        var played = frames * Clock.Delta;
        yield return $"speed: {played:0} s of play in {_played.Elapsed.TotalSeconds:0.0} s, {played / _played.Elapsed.TotalSeconds:0.0} times real time";
    }

    private static string Cell(double? value, int width, string format = "0.00") => (value?.ToString(format) ?? "-").PadLeft(width);

    private SceneTiming In(string scene)
    {
        if (!_scenes.TryGetValue(scene, out var times))
            _scenes[scene] = times = new SceneTiming();
        return times;
    }
}
