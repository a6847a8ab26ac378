/*
 * Turns a named recipe into finished samples. Layer finds a line's starts, performs it anew for
 * each, then mixes and treats the results; the layers are mixed, filtered, trimmed, folded if they
 * loop, and brought to a common loudness. A line may borrow another sound, which a Cook of its own
 * makes in full, with the chain of names passed along. The loop length must be set before the
 * first layer is performed, since Perform reads it.
 */
namespace Bakery;

/// <summary>Makes the samples of a recipe: one line, or a list of lines that are mixed.</summary>
internal sealed class Cook(SoundBook book, Dice dice, IReadOnlyList<string> within)
{
    private const string Whole = "all";

    /// <summary>The length of the loop that is being made, or 0.</summary>
    private float _loop;

    public static Sound Make(SoundBook book, string name) => SoundBaker.Record(name, Prepare(book, name, []));

    /// <summary>One line on its own, at the common loudness.</summary>
    public static float[] Hit(SoundBook book, Line line, Dice dice) => new Cook(book, dice, []).Perform(line);

    /// <summary>
    /// The dice are seeded with the sound's own name, so a borrowed sound comes out as it does
    /// alone. The chain catches rings: if a borrows b and b borrows a, the third call finds a in
    /// [a, b] and throws.
    /// </summary>
    private static float[] Prepare(SoundBook book, string name, IReadOnlyList<string> within)
    {
        var recipe = book.Sounds[name];
        return within.Contains(name)
            ? throw recipe.Wrong($"'{name}' is made from itself.")
            : new Cook(book, new Dice(name), [.. within, name]).Prepare(recipe);
    }

    private static float[] Together(IEnumerable<(float[] Wave, int At, float Gain)> pieces)
    {
        // The pieces come as a lazy query, and listing them is what performs them; a second pass
        // would roll the dice again. There must be at least one, as Max throws on none.
        var all = pieces.ToList();
        var mix = new float[all.Max(piece => piece.At + piece.Wave.Length)];
        all.ForEach(piece => mix.Add(piece.Wave, piece.At, piece.Gain));
        return mix;
    }

    private static float[] Treated(float[] wave, Line line)
    {
        if (line.Has("low"))
            wave = wave.Below(line.Number("low"));
        if (line.Has("high"))
            wave = wave.Above(line.Number("high"));
        if (line.Has("flutter"))
            wave = Fluttered(wave, line.Contour("flutter"));
        if (line.Has("room"))
        {
            var size = Math.Clamp(line.Number("room"), 0, 1);
            wave = Together([(wave, 0, 1), (Room.Answer(wave, 0.5f + 3.5f * size).Left, 0, 0.15f + size)]).Trimmed();
        }
        // Reversal comes last, so the room's tail is turned round too and swells up before the
        // sound.
        return line.Number("reverse") > 0 ? [.. Enumerable.Reverse(wave)] : wave;
    }

    private static float[] Fluttered(float[] wave, Contour rate)
    {
        // The phase is added up sample by sample, so a changing rate causes no jumps; this relies
        // on Shaped asking for each sample once and in order. The gain swings between 0.1 and 1.
        var phase = 0d;
        return wave.Shaped(i => 0.55f - 0.45f * (float)Math.Cos(phase += Math.Tau * rate.At(i / (float)wave.Length) / Wave.Rate));
    }

    private float[] Prepare(Datum recipe)
    {
        var lines = recipe.Items.Select(item => new Line(item)).ToList();
        var layers = lines.FindAll(line => line.Head != Whole);
        if (layers.Count == 0)
            throw recipe.Wrong("A sound needs at least one line that makes some.");

        // A lone line speaks for the whole sound.
        var whole = lines.Find(line => line.Head == Whole) ?? (layers is [var only] ? only : new Line(Datum.Of(Whole)));
        _loop = whole.Has("loop") ? whole.Positive("loop").At(0) : 0;
        var wave = Together(layers.Select(layer => (Layer(layer), 0, 1f)));
        // A lone line was already treated in Layer, and must not be treated twice.
        if (whole.Head == Whole)
            wave = Treated(wave, whole);
        wave = wave.Above(35).Below(10000).Trimmed().Faded(0.001f, 0.02f);
        if (_loop > 0)
            wave = wave.Folded(Wave.Count(_loop));

        // Levelling cancels the overall gain that db gave a lone line, so its highest value is put
        // back here as the target.
        var gain = Wave.LevellingGain(wave, whole.Contour("db").Values.Max());
        lines.ForEach(line => line.CheckAllRead());
        return gain > 0 ? wave.Scaled(gain) : throw recipe.Wrong("This makes no sound at all.");
    }

    /// <summary>Every repeat is performed afresh, so no two footsteps are alike.</summary>
    private float[] Layer(Line line)
    {
        var starts = Starts(line);
        var (speed, decibels) = (line.Positive("speed", 1), line.Contour("db"));
        return Treated(Together(starts.Select((start, n) =>
        {
            var along = n / Math.Max(starts.Count - 1f, 1);
            var pace = speed.At(along) * (n > 0 && !line.Has("notes") ? 1 + 0.04f * dice.Swing() : 1);
            var wave = Perform(line);
            return (pace == 1 ? wave : wave.AtSpeed(pace), Wave.Count(start), Mixer.GainOf(decibels.At(along)));
        })), line);
    }

    private static List<float> Starts(Line line)
    {
        var (times, every) = ((int)line.Positive("times", 1).At(0), line.Positive("every", 0.25f));
        var firsts = line.Contour("at").Values;
        if (firsts.Min() < 0 || times < 1)
            throw line.Wrong("A line starts at 0 or later, and plays at least once.");
        // There is one gap fewer than there are repeats, and the last gap reads the end of the
        // contour: times=3 every=.2/.4 starts at 0, 0.2 and 0.6.
        return [.. firsts.SelectMany(first => Enumerable.Range(0, times)
            .Select(n => first + Enumerable.Range(0, n).Sum(gap => every.At(gap / Math.Max(times - 2f, 1)))))];
    }

    private float[] Perform(Line line)
    {
        if (line.Head == "like")
            return Borrow(line);
        if (book.Voices.TryGetValue(line.Head, out var voice))
            return Perform(line.Underlay(voice.Text), Family.All["voice"]);
        if (line.Rest.Length > 0 && line.Head != "voice")
            throw line.Wrong($"'{line.Head}' is no creature's voice, so '{line.Rest}' means nothing to it.");
        if (Instrument.All.TryGetValue(line.Head, out var instrument))
            return Phrase(line, instrument);
        return Family.All.TryGetValue(line.Head, out var family)
            ? Perform(line, family)
            : throw line.Wrong($"'{line.Head}' is no family, voice or instrument.");
    }

    private float[] Borrow(Line line) =>
        book.Sounds.ContainsKey(line.Rest) ? Prepare(book, line.Rest, within) : throw line.Wrong($"There is no sound '{line.Rest}'.");

    private float[] Perform(Line line, Family family)
    {
        // A sustained line plays longer than its loop, by a quarter of it up to 1.5 seconds, and
        // folding lays the surplus over the start: a loop of 2 plays for 2.5 seconds.
        var overlap = _loop > 0 && family.Sustains && !line.Has("len") ? Math.Min(1.5f, _loop / 4) : 0;
        // In a loop the default len is left out, or the next repeat would find it on the line and
        // take it for the line's own.
        line.Underlay(overlap > 0 ? string.Join(' ', family.Defaults.Split(' ').Where(word => !word.StartsWith("len="))) : family.Defaults);
        if (overlap == 0 && family.Sustains)
            line.Underlay("shape=0/1/1/.8/.5/0");
        var seconds = overlap > 0 ? _loop + overlap : line.Has("len") ? line.Positive("len").At(0) : Speech.SecondsFor(line);
        return family.Play(new Take(line, dice, seconds, overlap)).Levelled();
    }

    /// <summary>Notes one after another, or all at once when the step is 0.</summary>
    private float[] Phrase(Line line, Instrument instrument)
    {
        var (notes, step) = (line.Positive("notes").Values, line.Number("step", 0.12f));
        var seconds = line.Positive("len", step > 0 ? step : 1).At(0);
        return Together(notes.Select((hertz, n) => (instrument.Play(hertz, seconds, dice), Wave.Count(n * step), 1f))).Levelled();
    }
}
