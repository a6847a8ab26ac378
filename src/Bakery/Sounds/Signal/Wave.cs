namespace Bakery;

/// <summary>What can be done to one channel of samples.</summary>
internal static class Wave
{
    /// <summary>Nothing we make has much above 10 kHz, and this keeps it a third smaller than the device's rate would.</summary>
    public const int Rate = 32000;

    private const float Reference = 0.14f;
    private const float Ceiling = 0.88f;
    private const float Silence = 1e-7f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A rise of even power, for t from 0 to 1.</summary>
    public static float Rise(float t) => t >= 1 ? 1 : MathF.Sin(Math.Max(t, 0) * MathF.PI / 2);

    /// <summary>What to multiply by so that the loudest fifth of a second is as loud as any other sound's, short of clipping.</summary>
    public static float LevellingGain(float[] wave, float decibels = 0)
    {
        var peak = wave.Peak();
        return peak > Silence ? Math.Min(Reference * Mixer.GainOf(decibels) / wave.Loudness(), Ceiling / peak) : 0;
    }

    extension(float[] wave)
    {
        public float Peak()
        {
            var peak = 0f;
            foreach (var sample in wave)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }

        /// <summary>Weighted roughly as the ear hears: bass counts for less, and treble for more.</summary>
        public float Loudness()
        {
            var squares = new float[Rate / 5];
            var (bass, middle, sum, most) = (0f, 0f, 0d, 0d);
            for (var i = 0; i < wave.Length; i++)
            {
                bass += (wave[i] - bass) * 0.022f;
                middle += (wave[i] - middle) * 0.25f;
                var heard = wave[i] - bass + 1.2f * (wave[i] - middle);
                ref var oldest = ref squares[i % squares.Length];
                sum += heard * heard - oldest;
                oldest = heard * heard;
                most = Math.Max(most, sum);
            }
            return (float)Math.Sqrt(most / squares.Length);
        }

        public float[] Levelled() => wave.Scaled(LevellingGain(wave));

        public float[] Scaled(float gain) => wave.Shaped(_ => gain);

        public float[] Shaped(Func<int, float> gainAt)
        {
            var shaped = new float[wave.Length];
            for (var i = 0; i < wave.Length; i++)
                shaped[i] = wave[i] * gainAt(i);
            return shaped;
        }

        public float[] Faded(float inSeconds, float outSeconds) =>
            wave.Shaped(i => Rise(i / (inSeconds * Rate)) * Rise((wave.Length - 1 - i) / (outSeconds * Rate)));

        /// <summary>What does not fit is dropped.</summary>
        public void Add(float[] other, int at, float gain = 1)
        {
            for (var i = Math.Max(0, -at); i < other.Length && at + i < wave.Length; i++)
                wave[at + i] += other[i] * gain;
        }

        /// <summary>Lays whatever rings on past the end over the beginning, so that a loop has no seam.</summary>
        public float[] Folded(int length)
        {
            var folded = new float[length];
            for (var i = 0; i < wave.Length; i++)
                folded[i % length] += wave[i];
            return folded;
        }

        /// <summary>Without the inaudible end of its tail.</summary>
        public float[] Trimmed()
        {
            var floor = wave.Peak() * 0.002f;
            return wave[..(Array.FindLastIndex(wave, sample => Math.Abs(sample) >= floor) + 1)];
        }

        public float[] AtSpeed(float speed)
        {
            var source = speed > 1.2f ? wave.Below(Rate * 0.35f / speed) : wave;
            var played = new float[(int)((wave.Length - 1) / (double)speed)];
            for (var i = 0; i < played.Length; i++)
            {
                var position = i * (double)speed;
                played[i] = float.Lerp(source[(int)position], source[(int)position + 1], (float)(position % 1));
            }
            return played;
        }

        public float[] Below(float hertz)
        {
            var filter = new Filter(hertz, 0.7f);
            return Array.ConvertAll(wave, filter.Low);
        }

        public float[] Above(float hertz)
        {
            var filter = new Filter(hertz, 0.7f);
            return Array.ConvertAll(wave, filter.High);
        }
    }
}
