/*
 * Holds a colour, and multiplies, blends and parses it. The product and Lerp treat each channel
 * alone, alpha included, and do not clamp, so results can leave the range from 0 to 1.
 */
using System.Globalization;

namespace Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float amount) =>
        new(float.Lerp(a.R, b.R, amount), float.Lerp(a.G, b.G, amount), float.Lerp(a.B, b.B, amount), float.Lerp(a.A, b.A, amount));

    /// <summary>Reads #rgb, #rgba, #rrggbb and #rrggbbaa.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        // Doubles each short digit, so #f80 becomes ff8800, and the next step adds full alpha:
        // ff8800ff.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "ff";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return false;
        // Red is the top byte and alpha the lowest; in ff8800ff green is 136 / 255, about 0.53.
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
