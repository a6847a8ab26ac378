/*
 * Holds content in the shape it was written in and interprets it only when asked: a number, flag
 * or colour stays text until the matching property parses it. Each reader either returns a typed
 * value or throws a ContentException made by Wrong, which carries this piece's own origin. Write
 * and Read form a pair for the binary form, which keeps the content but not the origins.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// A piece of content: a text, a list, an ordered map or nothing. Reading it as what it is not throws <see cref="ContentException"/>.
/// </summary>
public sealed class Datum
{
    /// <summary>
    /// Null, a string, a Datum[] or a (Datum, Datum)[]. The Is properties test for exactly these
    /// types, so a sequence must become an array before it is stored.
    /// </summary>
    private readonly object? _value;

    private Datum(object? value, Origin origin) => (_value, Origin) = (value, origin);

    public Origin Origin { get; }

    public bool IsNothing => _value == null;

    public bool IsText => _value is string;

    public bool IsList => _value is Datum[];

    public bool IsMap => _value is (Datum, Datum)[];

    public string Text => _value as string ?? throw Wrong("A single value is expected here.");

    /// <summary>Anything but a list counts as a list of one, and nothing as an empty one.</summary>
    public IReadOnlyList<Datum> Items => _value as Datum[] ?? (IsNothing ? [] : [this]);

    /// <summary>In the order written. Nothing counts as an empty map.</summary>
    public IReadOnlyList<(Datum Key, Datum Value)> Pairs =>
        _value as (Datum, Datum)[] ?? (IsNothing ? [] : throw Wrong("Keys and values are expected here."));

    public bool IsNumber => _value is string text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// IsNumber is the stricter test, since it allows no thousands separators: "1,000" is refused,
    /// not read as 1000. The invariant culture makes "1.5" mean the same on every machine.
    /// </summary>
    public float Number => IsNumber ? float.Parse(Text, CultureInfo.InvariantCulture) : throw Wrong($"'{this}' is not a number.");

    /// <summary>
    /// Refuses "2.0" and numbers outside the range of int as well.
    /// </summary>
    public int Integer => int.TryParse(Text, out var number) ? number : throw Wrong($"'{Text}' is not a whole number.");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Wrong($"'{Text}' is neither true nor false.");

    public Color Color => IsList ? Numbers(3, 4) switch
    {
        [var r, var g, var b, var a] => new Color(r, g, b, a),
        var rgb => new Color(rgb[0], rgb[1], rgb[2]),
    }
    : Color.TryParse(Text, out var color) ? color : throw Wrong($"'{Text}' is not a colour such as \"#f08f6e\".");

    public Vector2 Vector2 => new(Numbers(2, 2));

    /// <summary>None when the map has no such key.</summary>
    public Datum? this[string key] => Pairs.FirstOrDefault(pair => pair.Key.Text == key).Value;

    public static Datum Nothing(Origin origin = default) => new(null, origin);

    public static Datum Of(string text, Origin origin = default) => new(text, origin);

    /// <summary>
    /// Written in the invariant culture, because Number reads it back that way.
    /// </summary>
    public static Datum Of(float number, Origin origin = default) => new(number.ToString(CultureInfo.InvariantCulture), origin);

    public static Datum List(IEnumerable<Datum> items, Origin origin = default) => new(items.ToArray(), origin);

    public static Datum Map(IEnumerable<(Datum Key, Datum Value)> pairs, Origin origin = default) => new(pairs.ToArray(), origin);

    /// <summary>
    /// The letters must match those in Write; any other character reads as nothing. In a map the
    /// key is read before its value, the order in which Write puts them.
    /// </summary>
    public static Datum Read(BinaryReader reader) => reader.ReadChar() switch
    {
        't' => Of(reader.ReadString()),
        'l' => new(reader.ReadList(() => Read(reader)), default),
        'm' => new(reader.ReadList(() => (Read(reader), Read(reader))), default),
        _ => Nothing(),
    };

    public void Write(BinaryWriter writer)
    {
        writer.Write(IsText ? 't' : IsList ? 'l' : IsMap ? 'm' : '-');
        if (IsText)
            writer.Write(Text);
        else if (IsList)
            writer.WriteList(Items, item => item.Write(writer));
        else if (IsMap)
            writer.WriteList(Pairs, pair => Array.ForEach([pair.Key, pair.Value], part => part.Write(writer)));
    }

    /// <summary>
    /// Asks only that the key is there; its value may still be nothing.
    /// </summary>
    public Datum Need(string key) => this[key] ?? throw Wrong($"'{key}' is missing.");

    /// <summary>Refuses a key that nobody will read, which is nearly always a typo.</summary>
    public Datum Only(params string[] keys) => Pairs.FirstOrDefault(pair => !keys.Contains(pair.Key.Text)).Key is { } stray
        ? throw stray.Wrong($"'{stray}' means nothing here; the keys are {string.Join(", ", keys)}.")
        : this;

    /// <summary>
    /// Counts through Items, so the lone text "2" passes for a list of one and nothing has a count
    /// of 0.
    /// </summary>
    public float[] Numbers(int least, int most) => Items.Count >= least && Items.Count <= most
        ? [.. Items.Select(item => item.Number)]
        : throw Wrong(least == most ? $"{least} numbers are expected here." : $"{least} to {most} numbers are expected here.");

    public T Choice<T>() where T : struct, Enum => (T)Choice(typeof(T));

    /// <summary>
    /// Enum.TryParse also accepts digits, even for a value the enum does not have, so IsDefined
    /// must confirm the result.
    /// </summary>
    public object Choice(Type choices) => Enum.TryParse(choices, Text, ignoreCase: true, out var choice) && Enum.IsDefined(choices, choice)
        ? choice
        : throw Wrong($"'{Text}' is not one of {string.Join(", ", Enum.GetNames(choices))}.");

    /// <summary>
    /// Returns the exception without throwing it, so that a caller can either throw it or just
    /// report it.
    /// </summary>
    public ContentException Wrong(string sentence) => new(Origin, sentence);

    /// <summary>
    /// Used inside error messages. A list of 1 and nothing shows as [1, ~].
    /// </summary>
    public override string ToString() =>
        IsList ? $"[{string.Join(", ", Items)}]"
        : IsMap ? $"{{{string.Join(", ", Pairs.Select(pair => $"{pair.Key}: {pair.Value}"))}}}"
        : _value as string ?? "~";
}
