namespace Bakery;

/// <summary>A bar, tine or string: overtones that start together and die one by one.</summary>
/// <param name="Ring">How long middle C lasts, in seconds; low notes last longer.</param>
/// <param name="Damping">How much sooner the overtones die.</param>
/// <param name="Beating">How many hertz away each overtone has a faint twin.</param>
/// <param name="Release">How soon it is still once the note is over; without one it rings out.</param>
internal sealed record Struck(float[] Ratios, float[] Levels, float Ring, float Damping, float Knock, float Beating = 0, float Release = 0)
    : Instrument
{
    public static Struck String(int overtones, float pluckedAt, float dullness) => new(
        [.. Enumerable.Range(1, overtones).Select(n => n * (1 + 0.00012f * (n * n - 1)))],
        [.. Enumerable.Range(1, overtones).Select(n => MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, dullness))],
        Ring: 2, Damping: 0.75f, Knock: 0.08f);

    protected override float[] Sound(float hertz, float seconds, Dice dice)
    {
        var ring = Ring * MathF.Pow(262 / hertz, 0.4f);
        var wave = new float[Wave.Count(Release > 0 ? Math.Min(ring, seconds + Release) : ring)];
        for (var n = 0; n < Ratios.Length && (n == 0 || hertz * Ratios[n] < Brightest); n++)
        {
            var (level, life) = (Levels[n] * (1 + 0.15f * dice.Swing()), ring / MathF.Pow(Ratios[n], Damping));
            AddOvertone(wave, hertz * Ratios[n], level, life);
            if (Beating > 0)
                AddOvertone(wave, hertz * Ratios[n] + Beating * (1 + n * 0.3f), level * 0.3f, life);
        }

        var body = new Filter(Math.Min(hertz * 2, 1200), 1);
        for (var i = 0; i < Math.Min(wave.Length, 1200); i++)
            wave[i] += body.Low(dice.Swing()) * Knock * Levels[0] * 4 * MathF.Exp(-i / 200f);
        return wave.Faded(0.003f, Release > 0 ? Release : ring / 4);
    }

    private static void AddOvertone(float[] wave, float hertz, float level, float seconds)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-5.5 / (seconds * Wave.Rate)), Math.Tau * hertz / Wave.Rate);
        var (point, end) = (new Complex(level, 0), Math.Min(wave.Length, Wave.Count(seconds * 1.5f)));
        for (var i = 0; i < end; i++)
            wave[i] += (float)(point *= turn).Imaginary;
    }
}
