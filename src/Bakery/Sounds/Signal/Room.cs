/*
 * Makes the tail of a room: the sound loses its bass, is smeared by four all-pass delays in a row,
 * then circulates in eight delay lines that mix into one another at each sample. Two different
 * blends of the lines make left and right. There must be eight lines, both for the sum / 4 that
 * keeps the mixing from adding energy and for the indexes of the outputs.
 */
namespace Bakery;

/// <summary>Reverberation: eight echoes that feed one another and lose their treble as they go round.</summary>
internal static class Room
{
    private static readonly int[] Echoes = [1009, 1201, 1423, 1637, 1889, 2153, 2477, 2819];
    private static readonly int[] Smears = [113, 241, 379, 557];

    /// <summary>The room's answer alone, longer than the sound by its own length and about as loud.</summary>
    public static (float[] Left, float[] Right) Answer(float[] wave, float seconds)
    {
        var input = new float[wave.Length + Wave.Count(seconds)];
        input.Add(wave, 0);
        input = Smears.Aggregate(input.Above(160), Smeared);

        var (left, right) = (new float[input.Length], new float[input.Length]);
        var lines = Array.ConvertAll(Echoes, length => new float[length]);
        // Whatever its length, each line falls to a thousandth in the given time: for 1 second,
        // 1009 samples keep 0.80 a round and 2819 keep 0.54.
        var keeps = Array.ConvertAll(Echoes, length => MathF.Pow(0.001f, length / (seconds * Wave.Rate)));
        var (heard, places) = (new float[Echoes.Length], new int[Echoes.Length]);
        var gain = 0.45f / MathF.Sqrt(seconds);
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            // All lines are read before one is written, since each write needs the full sum and
            // another line's reading.
            for (var n = 0; n < lines.Length; n++)
                sum += heard[n] += (lines[n][places[n]] * keeps[n] - heard[n]) * 0.62f;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][places[n]] = heard[(n + 3) % lines.Length] - sum / 4 + (n % 3 == 0 ? -input[i] : input[i]);
                places[n] = places[n] + 1 < Echoes[n] ? places[n] + 1 : 0;
            }
            left[i] = (heard[0] - heard[3] + heard[4] - heard[7]) * gain;
            right[i] = (heard[1] - heard[2] + heard[5] - heard[6]) * gain;
        }
        return (left, right);
    }

    private static float[] Smeared(float[] wave, int delay)
    {
        const float Feedback = 0.62f;
        var smeared = new float[wave.Length];
        // A click of 1 comes out as -0.62 at once, 0.62 after one delay and 0.38 after two.
        for (var i = 0; i < wave.Length; i++)
            smeared[i] = (i < delay ? 0 : wave[i - delay] + Feedback * smeared[i - delay]) - Feedback * wave[i];
        return smeared;
    }
}
