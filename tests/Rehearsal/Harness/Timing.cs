using System.Diagnostics;

namespace Rehearsal;

internal sealed class Timing
{
    public List<double> Logic { get; } = [];

    public List<double> Frames { get; } = [];

    public List<double> Saves { get; } = [];

    public List<(string Scene, double Milliseconds)> Loads { get; } = [];

    public IEnumerable<string> Report()
    {
        foreach (var (name, samples) in new[] { ("logic", Logic), ("frame", Frames), ("save", Saves) }.Where(it => it.Item2.Count > 0))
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
