namespace Bakery;

/// <summary>The five ways in which things make noise: they are struck, blown past, scattered, rubbed or sung through.</summary>
internal static class Physical
{
    /// <summary>Natural logarithm of the fall that counts as having died away.</summary>
    private const float Dying = -6;

    /// <summary>A body's modes ring and die, the high ones first.</summary>
    public static float[] Strike(Take take)
    {
        var (pitch, modes, noise) = (take.Line.Positive("pitch"), take.Line.Positive("modes", 1).Values, take.Line.Number("noise"));
        var phases = new float[modes.Length];
        var levels = modes.Select((_, n) => (0.8f + 0.2f * take.Dice.Swing()) / (1 + n * 0.7f)).ToArray();
        var keeps = Array.ConvertAll(modes, mode => MathF.Exp(Dying * MathF.Sqrt(mode) / take.Count));
        var contact = new Filter(Math.Min(pitch.At(0) * 4, 3500), 0.7f);
        var (hertz, contactKeep) = (0f, MathF.Exp(Dying * 2.5f / take.Count));
        return take.Play(t => hertz = pitch.At(t), () =>
        {
            var sum = contact.Low(take.Dice.Swing()) * (noise *= contactKeep) * 4;
            for (var n = 0; n < modes.Length; n++)
                sum += Turn(ref phases[n], hertz * modes[n]) * (levels[n] *= keeps[n]);
            return sum;
        });
    }

    /// <summary>A band of noise, which gusts push up in pitch and loudness together.</summary>
    public static float[] Air(Take take)
    {
        var (pitch, q, gust) = (take.Line.Positive("pitch"), take.Line.Positive("q").At(0), take.Line.Number("gust"));
        var gusts = take.Dice.Drift(take.Seconds, take.Line.Positive("rate", 1).At(0));
        var (band, soften, level) = (new Filter(), new Filter(), 0f);
        return take.Play(t =>
        {
            var push = gust * gusts.At(t);
            band.Tune(pitch.At(t) * (1 + push / 2), q);
            soften.Tune(pitch.At(t) * 2.2f, 0.6f);
            level = 1 + push;
        }, () => soften.Low(band.Band(take.Dice.Swing())) * level);
    }

    /// <summary>Many small events at random: shards, pebbles, leaves, drops. A bubble's pitch rises as it dies.</summary>
    public static float[] Grains(Take take)
    {
        var (line, dice) = (take.Line, take.Dice);
        var (rate, pitch, ring) = (line.Positive("rate"), line.Positive("pitch"), line.Positive("ring").At(0));
        var (spread, rise, noise, tuned) = (line.Number("spread"), line.Number("rise"), line.Number("noise"), line.Number("tuned") > 0);
        var wave = new float[take.Count + Wave.Count(ring * 1.3f)];
        for (var t = 0f; t < 1; t += (0.15f - 0.85f * MathF.Log(1 - dice.Next())) / (rate.At(t) * take.Seconds))
        {
            var hertz = pitch.At(t) * MathF.Pow(2, spread * dice.Swing());
            var grain = Grain(dice, tuned ? Note.InScale(hertz) : hertz, Wave.Count(ring * (1 + 0.3f * dice.Swing())), rise, noise);
            var strength = t == 0 ? 1 : 0.2f + 0.8f * dice.Next() * dice.Next();
            wave.Add(grain, (int)(t * take.Count), strength * take.Level(t) * MathF.Sqrt(pitch.At(t) / hertz));
        }
        return wave;
    }

    /// <summary>Something sticks and slips, and a body rings with it: slowly it creaks, quickly it buzzes.</summary>
    public static float[] Reed(Take take)
    {
        var (pitch, color, q) = (take.Pitch(0.02f), take.Line.Positive("color"), take.Line.Positive("q").At(0));
        var (saw, body) = (new Saw(take.Dice, take.Line.Number("rough")), take.Line.Number("body"));
        var (first, second, direct, hertz) = (new Filter(), new Filter(), new Filter(), 0f);
        return take.Play(t =>
        {
            hertz = pitch(t);
            first.Tune(color.At(t), q);
            second.Tune(color.At(t) * 2.13f, q);
            direct.Tune(color.At(t), 0.6f);
        }, () =>
        {
            var source = saw.Next(hertz);
            return first.Band(source) + 0.6f * second.Band(source) + body * direct.Low(source);
        }).Below(5000);
    }

    /// <summary>A nearly pure note with some breath around it.</summary>
    public static float[] Tone(Take take)
    {
        var (pitch, bright, breath) = (take.Pitch(0.003f), take.Line.Number("bright", 0.08f), take.Line.Number("breath"));
        var (air, phase, hertz) = (new Filter(), 0f, 0f);
        return take.Play(t => air.Tune(hertz = pitch(t), 6), () =>
        {
            var (sine, cosine) = (Turn(ref phase, hertz), MathF.Cos(MathF.Tau * phase));

            // The closed form of harmonics that each are 'bright' times as strong as the one below.
            return sine / (1 - 2 * bright * cosine + bright * bright) + 6 * breath * air.Band(take.Dice.Swing());
        });
    }

    private static float Turn(ref float phase, float hertz)
    {
        phase += hertz / Wave.Rate;
        phase -= (int)phase;
        return MathF.Sin(MathF.Tau * phase);
    }

    private static float[] Grain(Dice dice, float hertz, int count, float rise, float noise)
    {
        var grain = new float[Math.Max(count, 2)];
        var band = new Filter(hertz, 2);
        var (phase, level, keep) = (0f, 1f, MathF.Exp(Dying / grain.Length));
        for (var i = 0; i < grain.Length; i++)
        {
            var ringing = noise < 1 ? Turn(ref phase, hertz * (1 + rise * i / grain.Length)) : 0;
            var rough = noise > 0 ? band.Band(dice.Swing()) * MathF.Sqrt(Wave.Rate / hertz) : 0;
            grain[i] = float.Lerp(ringing, rough, noise) * (level *= keep) * Math.Min(i / 24f, 1);
        }
        return grain;
    }
}
