namespace Bakery;

/// <summary>One performance of a line of a recipe: its settings, its length and its dice.</summary>
internal sealed class Take(Line line, Dice dice, float seconds, float overlap)
{
    private readonly Contour _shape = line.Contour("shape", 1);

    public Line Line => line;

    public Dice Dice => dice;

    public float Seconds => seconds;

    public int Count { get; } = Math.Max(Wave.Count(seconds), 2);

    /// <summary>How loud it is on its way from 0 to 1. A loop's bed fades in and out over the stretch where it meets itself.</summary>
    public float Level(float t) => overlap > 0
        ? _shape.At(t * seconds / (seconds - overlap) % 1) * Wave.Rise(t * seconds / overlap) * Wave.Rise((1 - t) * seconds / overlap)
        : _shape.At(t);

    /// <summary>Plays the whole length sample by sample, and steers a thousand times a second.</summary>
    public float[] Play(Action<float> steer, Func<float> sample)
    {
        var wave = new float[Count];
        for (var i = 0; i < Count; i++)
        {
            if (i % 32 == 0)
                steer(i / (float)Count);
            wave[i] = sample() * Level(i / (float)Count);
        }
        return wave.Faded(0.002f, Math.Min(0.03f, seconds / 4));
    }

    /// <summary>The pitch with its vibrato, and with a slow drift because nothing hand-made holds a note dead still.</summary>
    public Func<float, float> Pitch(float drift)
    {
        var (pitch, depth, rate) = (line.Positive("pitch"), line.Contour("vibrato"), line.Number("rate", 6));
        var wander = dice.Drift(seconds, 9);
        return t => pitch.At(t) * (1 + depth.At(t) * MathF.Sin(MathF.Tau * rate * t * seconds) + drift * wander.At(t));
    }
}
