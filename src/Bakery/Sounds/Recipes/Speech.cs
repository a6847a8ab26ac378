/*
 * Speaks the letters of a line by sending a sawtooth and noise through filters that act as the
 * mouth. Perform turns the text into a script of letters, each with its end as a fraction of the
 * whole, and Say walks through it under Take.Play. A thousand times a second the steering step
 * moves the filters and sets the wanted levels; the sample step eases towards those levels and
 * makes the sound. SecondsFor gives the length when a line has none, from the same spelling.
 */
namespace Bakery;

/// <summary>Wordless talk: a buzzing throat behind a mouth that glides from letter to letter.</summary>
internal static class Speech
{
    private const float LetterSeconds = 0.11f;

    private static readonly Dictionary<char, Letter> Letters = new()
    {
        ['a'] = new(new(780, 1200, 2600)),
        ['e'] = new(new(520, 1800, 2550)),
        ['i'] = new(new(320, 2200, 2950)),
        ['o'] = new(new(500, 860, 2550)),
        ['u'] = new(new(340, 760, 2400)),
        ['w'] = new(new(290, 620, 2300), 0.6f, 0.6f),
        ['y'] = new(new(280, 2200, 3000), 0.6f, 0.6f),
        ['l'] = new(new(360, 1150, 2700), 0.55f, 0.6f),
        ['r'] = new(new(430, 1250, 1700), 0.8f, 0.8f, Trill: 0.8f),
        ['m'] = new(new(250, 900, 2200), 0.8f, 0.5f),
        ['n'] = new(new(250, 1500, 2600), 0.7f, 0.5f),
        ['b'] = new(new(200, 750, 2200), 0.5f, 0.08f),
        ['d'] = new(new(200, 1700, 2600), 0.45f, 0.08f),
        ['g'] = new(new(200, 1900, 2200), 0.5f, 0.08f),
        ['v'] = new(new(260, 1000, 2200), 0.6f, 0.4f, Hiss: 0.1f, HissPitch: 1500),
        ['z'] = new(new(260, 1600, 2600), 0.7f, 0.4f, Hiss: 0.2f, HissPitch: 4200),
        ['p'] = new(new(300, 750, 2200), 0.35f, 0, Hiss: 0.4f, HissPitch: 700),
        ['t'] = new(new(300, 1700, 2600), 0.3f, 0, Hiss: 0.3f, HissPitch: 3300),
        ['k'] = new(new(300, 1900, 2200), 0.35f, 0, Hiss: 0.4f, HissPitch: 1700),
        ['f'] = new(new(300, 1000, 2200), 0.8f, 0, Hiss: 0.25f, HissPitch: 1500),
        ['s'] = new(new(300, 1600, 2600), 0.8f, 0, Hiss: 0.25f, HissPitch: 4500),
        ['x'] = new(new(300, 1800, 2500), 0.8f, 0, Hiss: 0.35f, HissPitch: 2400),
        ['h'] = new(null, 0.6f, 0, Breath: 0.7f),
        [' '] = new(null, 0.6f, 0),
        ['.'] = new(null, 1.5f, 0),
    };

    /// <summary>
    /// For "ba" the lengths add up to 1.5, which at pace 1 gives 0.165 seconds, plus 0.03 for the
    /// ending.
    /// </summary>
    public static float SecondsFor(Line line) =>
        Spell(line).Sum(letter => letter.Length) * LetterSeconds / line.Positive("pace", 1).At(0) + 0.03f;

    public static float[] Say(Take take)
    {
        var (line, dice) = (take.Line, take.Dice);
        var script = Perform(take);
        var (pitch, tune, size) = (take.Pitch(0.012f), line.Positive("tune", 1), line.Positive("size", 1).At(0));
        var (breath, whisper) = (line.Number("breath", 0.08f), line.Number("whisper"));
        var throat = new Saw(dice, line.Number("rough", 0.006f));
        var (first, second, third, chest, teeth) = (new Filter(), new Filter(), new Filter(), new Filter(), new Filter());
        var (index, mouth, hertz, lift) = (0, script[0].Letter.Mouth!.Value, 0f, script[0].Lift);
        var (wanted, levels) = (Vector3.Zero, Vector3.Zero);
        return take.Play(t =>
        {
            while (t > script[index].End && index < script.Count - 1)
                index++;
            var letter = script[index].Letter;
            // Each step closes 4% of the distance, so about a third is left after 25 milliseconds.
            // Mouth is not null here, because Perform fills it in for every letter.
            mouth = Vector3.Lerp(mouth, letter.Mouth!.Value, 0.04f);
            lift = float.Lerp(lift, script[index].Lift, 0.025f);
            hertz = pitch(t) * tune.At(t) * lift;

            // A high voice has few harmonics, and would fall between narrow resonances.
            var (formants, width) = (mouth / size, 70 + hertz * 0.3f);
            // Sharpness is frequency over width: at 220 Hz the width is 136, so the 780 of an a at
            // size 1 gets about 5.7. The first resonance stays at or above the pitch, as no
            // harmonic lies lower to ring it.
            first.Tune(Math.Max(formants.X, hertz), Math.Max(formants.X, hertz) / width);
            second.Tune(formants.Y, formants.Y / (width * 1.2f));
            third.Tune(formants.Z, formants.Z / (width * 1.8f));
            chest.Tune(hertz * 1.3f, 0.7f);
            teeth.Tune(letter.HissPitch / MathF.Sqrt(size), 2);
            var voice = letter.Voice * (1 - letter.Trill * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 26 * t * take.Seconds)));
            // Whisper moves the voice's strength from buzz to breath, and at 1 no buzz is left.
            wanted = new Vector3(voice * (1 - whisper), letter.Breath + voice * (breath + whisper), letter.Hiss);
        }, () =>
        {
            // Levels ease towards their targets over about 11 milliseconds, so that letters do not
            // click as they start and stop.
            levels += (wanted - levels) * 0.0028f;
            var (buzz, noise) = (throat.Next(hertz) * levels.X, dice.Swing());
            var source = buzz + noise * levels.Y * (0.5f + throat.Phase);
            var open = Math.Clamp(mouth.X / 500, 0.4f, 1);
            // The signs alternate because neighbouring resonances are in opposite phase between
            // their peaks, and with equal signs would cancel there.
            var vowel = first.Band(source) - open * (1.1f * second.Band(source) - 0.6f * third.Band(source));
            return vowel + 0.2f * chest.Low(buzz) + 0.5f * teeth.Band(noise) * levels.Z;
        }).Below(5200);
    }

    private static List<Letter> Spell(Line line) => line.Rest.Length == 0
        ? throw line.Wrong($"'{line.Head}' needs something to say, such as \"{line.Head} ba bu\".")
        : [.. line.Rest.Select(sign => Letters.GetValueOrDefault(char.ToLowerInvariant(sign))
            ?? throw line.Wrong($"No voice can say '{sign}'."))];

    /// <summary>Times the letters, and gives each syllable a pitch of its own; a capital is stressed.</summary>
    private static List<(Letter Letter, float End, float Lift)> Perform(Take take)
    {
        var letters = Spell(take.Line);
        var (lilt, total) = (take.Line.Number("lilt", 0.05f), letters.Sum(letter => letter.Length) + 0.3f);
        var script = new List<(Letter, float, float)>();
        var (time, lift) = (0f, 1f);
        for (var i = 0; i < letters.Count; i++)
        {
            // A weakly voiced letter opens a new syllable and rolls its pitch. An r, at 0.8, does
            // not: in "bara" all four letters keep the pitch rolled for b.
            if (letters[i].Voice < 0.7f)
                lift = 1 + lilt * take.Dice.Swing();
            // Letters without a mouth take the next one that comes, so the h of "hu" is already
            // shaped as u. At the end of the text they keep the previous mouth, and with no other
            // letter they use that of a.
            var coming = letters.Skip(i).Select(letter => letter.Mouth).FirstOrDefault(mouth => mouth != null);
            var letter = letters[i] with { Mouth = coming ?? (i > 0 ? script[^1].Item1.Mouth : Letters['a'].Mouth) };
            script.Add((letter, (time += letter.Length) / total, lift * (char.IsUpper(take.Line.Rest[i]) ? 1.22f : 1)));
        }
        // A silent last entry keeps the mouth in place and ends at exactly 1, which gives the
        // levels time to sink.
        script.Add((script[^1].Item1 with { Voice = 0, Breath = 0, Hiss = 0 }, 1, lift * 0.93f));
        return script;
    }

    /// <param name="Mouth">Its three resonances; without them the mouth gets ready for the next letter.</param>
    private sealed record Letter(
        Vector3? Mouth, float Length = 1, float Voice = 1, float Breath = 0, float Hiss = 0, float HissPitch = 2000, float Trill = 0);
}
