namespace Bakery;

internal readonly record struct Timing(float Seconds, bool Loops)
{
    /// <summary>Times this close are the same time.</summary>
    public const float Slack = 0.0005f;

    /// <summary>The nearest period that repeats a whole number of times in a loop, so that the loop has no seam.</summary>
    public float Fit(float period) => Loops && Seconds > 0 && period > 0 ? Seconds / Math.Max(1, MathF.Round(Seconds / period)) : period;
}
