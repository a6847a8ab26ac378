namespace Bakery;

internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public static Chord Parse(string text, Datum source) => Note.TrySplit(text, out var root, out var kind) && Kinds.ContainsKey(kind)
        ? new Chord(root, Kinds[kind])
        : throw source.Wrong($"'{text}' is not a chord: a letter, then nothing or one of {string.Join(", ", Kinds.Keys.Skip(1))}.");

    /// <summary>
    /// Climbs the chord: 1 is the root nearest to a note, 2 the third, 3 the fifth, 4 the root above, and so on.
    /// A fourth note of the chord takes the place of that upper root.
    /// </summary>
    public int Tone(int number, int near) => Above(Root, near - 6)
        + (number == 4 && Intervals.Length > 3 ? Intervals[3] : Intervals[(number - 1) % 3] + (number - 1) / 3 * 12);

    /// <summary>All its notes within one fixed octave, so that the voices move little from chord to chord.</summary>
    public IEnumerable<int> Close(int near) => Intervals.Select(interval => Above(Root + interval, near - 6));

    private static int Above(int step, int floor) => floor + ((step - floor) % 12 + 12) % 12;
}
