/*
 * Reads a pattern into timed signs and lays them out over a section. The constructor takes the
 * player's settings through Line, splices in tunes and checks the bar lines. Play repeats the
 * signs and asks the caller for the chord at each beat, so one pattern can follow changing
 * harmony. It runs lazily: wrong notes come to light only during enumeration.
 */
namespace Bakery;

/// <summary>What one player does in a section: who plays and how, and a pattern that repeats until the section is full.</summary>
internal sealed class Stave
{
    /// <summary>
    /// Start and Steps count steps, not beats: "C4 - . E4" gives C4 at 0 for 2, a rest at 2 and E4
    /// at 3.
    /// </summary>
    private readonly List<(string Sign, int Start, int Steps)> _signs = [];
    private readonly Datum _pattern;
    private readonly float _step;
    private readonly int _length;

    public Stave(Datum player, Datum pattern, float beatsPerBar, SoundBook book)
    {
        (Line, _pattern) = (new Line(player), pattern);
        // With per=2 a step is half a beat.
        _step = 1 / Line.Positive("per", 1).At(0);
        // A "$" word is replaced by its tune's words, which are not themselves looked up again.
        foreach (var word in Words(pattern.Text).SelectMany(word => word[0] == '$' ? Tune(word[1..]) : [word]))
        {
            // A bar line takes up no step, so a "-" after it still lengthens the sign before it.
            if (word == "|")
                CheckBarLine(beatsPerBar);
            else if (word == "-" && _signs is [.., var held])
                (_signs[^1], _length) = (held with { Steps = held.Steps + 1 }, _length + 1);
            else
                _signs.Add((word, _length++, 1));
        }
        if (_length == 0)
            throw pattern.Wrong("This part has no notes.");

        string[] Tune(string name) =>
            Words((book.Tunes.GetValueOrDefault(name) ?? throw pattern.Wrong($"There is no tune '{name}'.")).Text);
    }

    public Line Line { get; }

    /// <summary>Everything it plays, in beats from the section's start. A drum's stroke has no notes.</summary>
    public IEnumerable<(float Beat, float Beats, int[] Notes, float Strength)> Play(float beats, Func<float, Chord> chordAt)
    {
        var near = Line.Words("near") is [var name, ..] ? Pitch(name) : 60;
        var shift = (int)Line.Number("shift");
        // Counts in steps. Eight half-beat steps fill 4 beats, so in a section of 10 the third
        // round is cut off after 2.
        for (var round = 0; round * _step < beats; round += _length)
        {
            foreach (var (sign, start, steps) in _signs)
            {
                var beat = (round + start) * _step;
                // The margin drops a sign that rounding puts just inside the section's end.
                if (sign == "." || beat > beats - 0.001f)
                    continue;
                int[] notes = sign is "x" or "o" ? [] : [.. sign.Split('+').SelectMany(one => Notes(one, beat))];
                yield return (beat, Math.Min(steps * _step, beats - beat), notes, sign == "o" ? 0.45f : 1);
            }
        }

        // Chord notes go from low to high, which is also the order in which Band strums them.
        IEnumerable<int> Notes(string sign, float beat) => (sign switch
        {
            "c" => chordAt(beat).Close(near).Order(),
            [>= '1' and <= '9'] => [chordAt(beat).Tone(sign[0] - '0', near)],
            _ => (IEnumerable<int>)[Pitch(sign)],
        }).Select(note => note + shift);
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private int Pitch(string sign) =>
        Note.TryParse(sign, out var note) ? note : throw _pattern.Wrong($"'{sign}' is not a note such as Bb4.");

    private void CheckBarLine(float beatsPerBar)
    {
        // Measured from the pattern's start: with half-beat steps and 4 beats to a bar, 8 steps
        // make 1 and pass, while 7 make 0.875 and are refused.
        var bars = _length * _step / beatsPerBar;
        if (Math.Abs(bars - MathF.Round(bars)) > 0.001f)
            throw _pattern.Wrong($"A bar line falls {bars:0.##} bars in; the bar before it is too long or too short.");
    }
}
