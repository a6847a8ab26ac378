/*
 * Runs a Catmull-Rom curve through the points and turns a share of its length into a world
 * position. At looks the share up in a table of running lengths, which Measure builds on first
 * use, and Sample evaluates the curve there. The table is kept, so later changes to the points do
 * not alter it.
 */
namespace Engine;

/// <summary>A smooth path through points given relative to its object, travelled at even speed.</summary>
public sealed partial class Spline : Component
{
    private const int SamplesPerSpan = 16;

    public required Vector3[] Points;
    public bool Closed;

    private float[]? _distances;

    private int Spans => Closed ? Points.Length : Points.Length - 1;

    /// <summary>The world position at a share of the way, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        _distances ??= Measure();
        var distance = Maths.Clamp01(share) * _distances[^1];
        var sample = Array.BinarySearch(_distances, distance);
        if (sample >= 0)
            return Owner.ToWorld(Sample(sample));
        // The complement is the first longer entry, so one less starts the stretch that holds the
        // distance.
        sample = ~sample - 1;
        return Owner.ToWorld(Sample(sample + Maths.InverseLerp(_distances[sample], _distances[sample + 1], distance)));
    }

    private float[] Measure()
    {
        var distances = new float[Spans * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        return distances;
    }

    private Vector3 Sample(float sample)
    {
        // With 16 samples a span, sample 40 is span 2 at t 0.5.
        var span = (int)(sample / SamplesPerSpan);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Closed paths wrap round; open ones repeat their end points.
    /// </summary>
    private Vector3 Point(int index) => Points[Closed ? (index + Points.Length) % Points.Length : Math.Clamp(index, 0, Points.Length - 1)];
}
