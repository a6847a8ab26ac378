using System.Text.RegularExpressions;

namespace Bakery;

/// <summary>Makes new data from old. Every piece keeps the line it was written on.</summary>
public static partial class DatumEdits
{
    /// <summary>Maps merge key by key, anything else is replaced, and nothing removes what was there.</summary>
    public static Datum Over(this Datum top, Datum under)
    {
        if (!top.IsMap || !under.IsMap)
            return top;
        var kept = under.Pairs.Where(pair => top[pair.Key.Text]?.IsNothing != true)
            .Select(pair => (pair.Key, top[pair.Key.Text]?.Over(pair.Value) ?? pair.Value));
        return Datum.Map(kept.Concat(top.Pairs.Where(pair => under[pair.Key.Text] == null)), top.Origin);
    }

    public static Datum Where(this Datum map, Func<string, bool> keeps) =>
        Datum.Map(map.Pairs.Where(pair => keeps(pair.Key.Text)), map.Origin);

    public static Datum Without(this Datum map, params string[] keys) => map.Where(key => !keys.Contains(key));

    /// <summary>A text made up by the bakery and blamed on this datum's line.</summary>
    public static Datum Says(this Datum source, string text) => Datum.Of(text, source.Origin);

    /// <summary>A map made up by the bakery and blamed on this datum's line. Entries without a value are left out.</summary>
    public static Datum Says(this Datum source, params (string Key, Datum? Value)[] entries) =>
        Datum.Map(entries.Where(entry => entry.Value != null).Select(entry => (source.Says(entry.Key), entry.Value!)), source.Origin);

    public static Datum Lists(this Datum source, IEnumerable<string> texts) => Datum.List(texts.Select(source.Says), source.Origin);

    /// <summary>Puts values in for every $name.</summary>
    public static Datum Filled(this Datum body, Datum values)
    {
        if (body.IsMap)
            return Datum.Map(body.Pairs.Select(pair => (pair.Key.Filled(values), pair.Value.Filled(values))), body.Origin);
        if (body.IsList)
            return Datum.List(
                body.Items.SelectMany(item => IsBlank(item) ? item.Filled(values).Items : [item.Filled(values)]), body.Origin);
        if (body.IsNothing || Blank().Match(body.Text) is not { Success: true } first)
            return body;
        if (IsBlank(body) || Value(first).IsNothing)
            return Value(first);
        return Value(first).Says(Blank().Replace(body.Text, blank => Value(blank).Text));

        Datum Value(Match blank) =>
            values[blank.Groups["name"].Value] ?? throw body.Wrong($"'{blank}' is not among the template's params.");
    }

    private static bool IsBlank(Datum item) => item.IsText && item.Text.Length > 0 && Blank().Match(item.Text).Length == item.Text.Length;

    [GeneratedRegex(@"\$((?<name>\w+)|\((?<name>\w+)\))")]
    private static partial Regex Blank();
}
