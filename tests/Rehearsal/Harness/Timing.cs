using System.Diagnostics;

namespace Rehearsal;

internal sealed class Timing
{
    public List<double> Logic { get; } = [];

    public List<(string Scene, double Milliseconds)> Frames { get; } = [];

    public List<double> Saves { get; } = [];

    public List<(string Scene, double Milliseconds)> Loads { get; } = [];

    public IEnumerable<string> Report()
    {
        var rows = Frames.GroupBy(frame => $"frame in {frame.Scene}", frame => frame.Milliseconds).Select(row => (row.Key, row.ToList()))
            .Concat([("frame", [.. Frames.Select(frame => frame.Milliseconds)]), ("logic", Logic), ("save", Saves)]);
        foreach (var (name, samples) in rows.Where(row => row.Item2.Count > 0))
        {
            samples.Sort();
            yield return $"{name}: median {samples[samples.Count / 2]:0.00} ms, p99 {samples[samples.Count * 99 / 100]:0.00} ms, "
                + $"worst {samples[^1]:0.0} ms of {samples.Count}";
        }
        yield return "load: "
            + string.Join(", ", Loads.GroupBy(load => load.Scene).Select(scene => $"{scene.Key} {scene.Max(it => it.Milliseconds):0} ms"));
        yield return $"peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB";
    }
}
