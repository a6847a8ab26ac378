/*
 * Plays a note from a wavetable: one period is summed from the harmonics, each player reads it at
 * a slightly different pitch, and the mix goes through a filter that opens as the note gets
 * louder. Breath noise joins just before that filter, so it swells with the tone. All players draw
 * from one dice in turn, so the order of the draws is part of the result.
 */
namespace Bakery;

/// <summary>A blown, bowed or sung note. It brightens as it swells, and its vibrato comes late, as a player's does.</summary>
internal sealed record Sustained(float[] Harmonics, float Attack, float Release, float Vibrato, float Breath = 0, int Players = 1)
    : Instrument
{
    private const int TableSize = 1024;

    /// <summary>Resonances, in hertz, that stay put whatever the note.</summary>
    public float[] Body { get; init; } = [];

    public static float[] Slope(int harmonics, float dullness) => [.. Enumerable.Range(1, harmonics).Select(n => MathF.Pow(n, -dullness))];

    protected override float[] Sound(float hertz, float seconds, Dice dice)
    {
        var wave = new float[Wave.Count(seconds + Release)];
        var table = Period(hertz);
        // Players spread evenly around the true pitch: one plays exactly hertz, two sit 0.225%
        // either side, three have one in the middle and the others 0.45% away.
        for (var player = 0; player < Players; player++)
            AddPlayer(wave, table, hertz * (1 + 0.0045f * (player - (Players - 1) / 2f) / Math.Max(Players / 2, 1)), dice);

        var (air, tone, swell) = (new Filter(hertz * 2, 2.5f), new Filter(), 0f);
        var attack = Math.Min(Attack, seconds * 0.6f);
        for (var i = 0; i < wave.Length; i++)
        {
            var time = i / (float)Wave.Rate;
            var fall = Math.Min((seconds + Release - time) / Release, 1);
            swell = Wave.Rise(time / attack) * fall * fall * (1 - 0.25f * time / (seconds + Release));
            if (i % 32 == 0)
                tone.Tune(Math.Min(hertz * (1.5f + 9 * swell * swell), Brightest), 0.6f);
            wave[i] = tone.Low(wave[i] + air.Band(dice.Swing()) * Breath * (1 + 0.1f / (0.05f + time))) * swell;
        }
        return wave;
    }

    private float[] Period(float hertz)
    {
        // One sample more than the period, equal to the first, so that reading between the last
        // two needs no wrap.
        var table = new float[TableSize + 1];
        for (var n = 1; n <= Harmonics.Length && (n == 1 || n * hertz < Brightest); n++)
        {
            // A harmonic right on a resonance becomes three times as strong, and one 22% away
            // twice: a lone peak at 500 Hz doubles 610 Hz.
            var level = Harmonics[n - 1] * (1 + Body.Sum(peak => 2 / (1 + MathF.Pow((n * hertz - peak) / (0.22f * peak), 2))));
            for (var i = 0; i < table.Length; i++)
                table[i] += level * MathF.Sin(MathF.Tau * n * i / TableSize + n * n);
        }
        return table;
    }

    /// <summary>Some players are weaker, or two that beat against each other would fall silent.</summary>
    private void AddPlayer(float[] wave, float[] table, float hertz, Dice dice)
    {
        var drift = dice.Drift(wave.Length / (float)Wave.Rate, 4);
        var (phase, step, rate, level) = (dice.Next(), 0f, 5.1f + 0.6f * dice.Swing(), 0.4f + 0.6f * dice.Next());
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % 32 == 0)
            {
                var time = i / (float)Wave.Rate;
                var vibrato = Vibrato * Wave.Rise((time - 0.15f) / 0.5f) * MathF.Sin(MathF.Tau * rate * time);
                // The pitch starts 1.2% flat and slides up within about a tenth of a second.
                step = hertz * (1 + vibrato + 0.0015f * drift.At(i / (float)wave.Length) - 0.012f * MathF.Exp(-time * 35)) / Wave.Rate;
            }
            phase += step;
            phase -= (int)phase;
            var place = phase * TableSize;
            wave[i] += float.Lerp(table[(int)place], table[(int)place + 1], place - (int)place) * level;
        }
    }
}
