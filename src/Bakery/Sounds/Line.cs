using System.Globalization;

namespace Bakery;

/// <summary>A few words and then settings: "whoosh len=.4 pitch=300/1200/500". It remembers which settings were asked for.</summary>
internal sealed class Line
{
    private readonly Datum _source;
    private readonly Dictionary<string, string> _settings = [];
    private readonly HashSet<string> _unread;

    public Line(Datum source)
    {
        _source = source;
        var words = source.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var head = words.TakeWhile(word => !word.Contains('=')).ToArray();
        (Head, Rest) = (head.FirstOrDefault() ?? "", string.Join(' ', head.Skip(1)));
        Underlay(string.Join(' ', words[head.Length..]));
        _unread = [.. _settings.Keys];
    }

    public string Head { get; }

    /// <summary>The words between the first and the settings: another sound's name, or what a creature says.</summary>
    public string Rest { get; }

    /// <summary>Adds defaults, which never replace what is already set.</summary>
    public Line Underlay(string settings)
    {
        foreach (var word in settings.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=') is not [{ Length: > 0 } key, { Length: > 0 } value])
                throw Wrong($"'{word}' is not a setting such as len=.5.");
            _settings.TryAdd(key, value);
        }
        return this;
    }

    public bool Has(string key) => _settings.ContainsKey(key);

    public string[] Words(string key)
    {
        _unread.Remove(key);
        return _settings.GetValueOrDefault(key)?.Split('/') ?? [];
    }

    public Contour Contour(string key, float fallback = 0) => new(Has(key) ? Array.ConvertAll(Words(key), Parse) : [fallback]);

    public float Number(string key, float fallback = 0) =>
        Contour(key, fallback).Values is [var only] ? only : throw Wrong($"'{key}' takes one number.");

    /// <summary>For lengths, rates and pitches, where zero would never end.</summary>
    public Contour Positive(string key, float fallback = 0) =>
        Contour(key, fallback) is var contour && contour.Values.Min() > 0 ? contour : throw Wrong($"'{key}' must be above 0.");

    /// <summary>Refuses a setting that nobody read, which is nearly always a typo.</summary>
    public void CheckAllRead()
    {
        if (_unread.Count > 0)
            throw Wrong($"'{_unread.First()}' means nothing to '{Head}'.");
    }

    public ContentException Wrong(string sentence) => _source.Wrong(sentence);

    private float Parse(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number
        : Note.TryParse(word, out var note) ? Note.Hertz(note)
        : throw Wrong($"'{word}' is neither a number nor a note.");
}
