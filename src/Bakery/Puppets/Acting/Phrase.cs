/*
 * Reads a line once, from left to right, into a motion, its parts and its options, and rejects any
 * word that fits none of these. Callers pass the option words they accept and then look up the
 * numbers by option.
 */
namespace Bakery;

/// <summary>A line such as "sway ear tail by 8 every 2": a motion, the parts it moves, then words with numbers.</summary>
internal sealed class Phrase
{
    private readonly Dictionary<string, List<float>> _options = [];

    public Phrase(Datum written, params string[] options)
    {
        var words = written.Words();
        Motion = words.FirstOrDefault() ?? throw written.Wrong("The name of a clip or a motion is expected here.");
        // Null until the first option word, which ends the parts; from then on it is the list of
        // the latest option.
        List<float>? numbers = null;
        foreach (var word in words.Skip(1))
        {
            if (options.Contains(word.Text))
                _options[word.Text] = numbers = [];
            else if (numbers == null && !word.IsNumber)
                Parts.Add(word);
            else if (numbers != null && word.IsNumber)
                numbers.Add(word.Number);
            else
                throw written.Wrong($"'{word}' is out of place; the words here are {string.Join(", ", options)}.");
        }
    }

    public Datum Motion { get; }

    public List<Datum> Parts { get; } = [];

    /// <summary>
    /// Null both for an absent option and for one without numbers; Has tells them apart.
    /// </summary>
    public float? this[string option] => All(option) is [var first, ..] ? first : null;

    public bool Has(string option) => _options.ContainsKey(option);

    public List<float> All(string option) => _options.GetValueOrDefault(option) ?? [];
}
