namespace Engine;

/// <summary>
/// Sets text in the cut-out letters of the collection "lettering", so that it needs no font.
/// A size is the height of a capital. What is not printable ASCII shows as a question mark.
/// </summary>
public static class Lettering
{
    private const char First = '!';
    private const char Last = '~';

    // In the letters' own sprite units.
    private const float CapitalHeight = 0.5f;
    private const float LineHeight = 0.86f;
    private const float SpaceWidth = 0.2f;
    private const float Gap = 0.15f;
    private const float ShadowReach = 0.09f;

    private static SpriteCollection Letters => Assets.Need<SpriteCollection>("lettering");

    /// <summary>Of one line.</summary>
    public static float Width(ReadOnlySpan<char> text, float size)
    {
        var (letters, width) = (Letters, -Gap);
        foreach (var character in text)
            width += Advance(letters, character);
        return Math.Max(width, 0) * size / CapitalHeight;
    }

    /// <summary>Halfway up an area, in lines no wider than it. An area without width breaks only where the text says so.</summary>
    /// <param name="align">From 0, flush left, to 1, flush right.</param>
    public static void Draw(DrawList list, string text, Rect area, float size, Color color, float align = 0, Matrix3x2? place = null)
    {
        var lines = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty; lines++)
            TakeLine(ref rest, area.Width, size);

        var step = LineHeight * size / CapitalHeight;
        var baseline = area.Center.Y + ((lines - 1) * step - size) / 2;
        for (var rest = text.AsSpan(); !rest.IsEmpty; baseline -= step)
        {
            var line = TakeLine(ref rest, area.Width, size);
            var start = new Vector2(area.X + (area.Width - Width(line, size)) * align, baseline);
            var onLine = Matrix3x2.CreateScale(size / CapitalHeight) with { Translation = start };
            DrawLine(list, line, onLine * (place ?? Matrix3x2.Identity), color);
        }
    }

    private static void DrawLine(DrawList list, ReadOnlySpan<char> line, Matrix3x2 place, Color color)
    {
        var (letters, x) = (Letters, 0f);
        foreach (var character in line)
        {
            if (!char.IsWhiteSpace(character))
                letters.Draw(list, IdOf(character), Matrix3x2.CreateTranslation(x, 0) * place, color);
            x += Advance(letters, character);
        }
    }

    private static ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> rest, float width, float size)
    {
        var line = rest.IndexOf('\n') is >= 0 and var end ? rest[..end] : rest;
        while (width > 0 && line.LastIndexOf(' ') is > 0 and var space && Width(line, size) > width)
            line = line[..space];
        rest = rest[Math.Min(line.Length + 1, rest.Length)..];
        return line;
    }

    private static float Advance(SpriteCollection letters, char character) =>
        char.IsWhiteSpace(character) ? SpaceWidth : letters.BoundsOf(IdOf(character)).Max.X - ShadowReach + Gap;

    private static int IdOf(char character) => (character is < First or > Last ? '?' : character) - First;
}
