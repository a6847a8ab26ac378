namespace Bakery;

/// <summary>Pitches as semitone numbers; middle C, "C4", is 60.</summary>
internal static class Note
{
    /// <summary>Five notes that sit well in D minor and F major, where the game's music lives.</summary>
    private static readonly int[] HomeScale = [0, 2, 5, 7, 9];

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float InScale(float hertz)
    {
        var note = (int)MathF.Round(69 + 12 * MathF.Log2(hertz / 440));
        while (note > 0 && !HomeScale.Contains(note % 12))
            note--;
        return Hertz(note);
    }

    public static bool TryParse(string text, out int note)
    {
        var known = TrySplit(text, out var step, out var rest) && rest is [>= '0' and <= '8'];
        note = known ? step + 12 * (rest[0] - '0' + 1) : 0;
        return known;
    }

    /// <summary>Takes the letter and its sharp or flat off the front of a note or a chord.</summary>
    public static bool TrySplit(string text, out int step, out string rest)
    {
        var known = text is [>= 'A' and <= 'G', ..];
        var accident = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        step = known ? "C D EF G A B".IndexOf(text[0]) + accident : 0;
        rest = known ? text[(1 + Math.Abs(accident))..] : "";
        return known;
    }
}
