namespace Rehearsal;

/// <summary>What one scene's frames took, over all its visits.</summary>
internal sealed class SceneTiming
{
    public List<double> Logic { get; } = [];

    /// <summary>The same frames' logic by the game thread's own time, which the machine's load hardly moves.</summary>
    public List<double> LogicCpu { get; } = [];

    /// <summary>Logic and drawing, of the frames that showed something.</summary>
    public List<double> Shown { get; } = [];

    public double? WorstCovered { get; set; }

    /// <summary>Shown frames over <see cref="Timing.SlowFrame"/>, with what they did.</summary>
    public List<FrameCost> Slow { get; } = [];

    /// <summary>Frames whose logic took over <see cref="Timing.LogicLimit"/>.</summary>
    public List<FrameCost> SlowLogic { get; } = [];

    public List<double> Fills { get; } = [];

    /// <summary>The slowest visit's frames that read the scene and built it.</summary>
    public double? Build { get; set; }

    public long PeakMegabytes { get; set; }

    /// <summary>None without samples.</summary>
    public static double? Median(List<double> samples) => Rank(samples, 0.5);

    /// <inheritdoc cref="Median"/>
    public static double? P99(List<double> samples) => Rank(samples, 0.99);

    private static double? Rank(List<double> samples, double share)
    {
        if (samples.Count == 0)
            return null;
        List<double> sorted = [.. samples.Order()];
        return sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)];
    }
}
