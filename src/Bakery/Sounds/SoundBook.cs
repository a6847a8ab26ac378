/*
 * Gathers four dictionaries from the content on construction, then answers what a recipe or score
 * depends on. Ingredients walks outward from one datum: Texts flattens it into strings, Named
 * looks each string up in the dictionaries, and whatever turns up is walked in turn.
 */
using System.Text.RegularExpressions;

namespace Bakery;

/// <summary>Every recipe, voice, tune and score of the game. Their names are global, so any file may lean on any other.</summary>
internal sealed partial class SoundBook(ContentTree content, Problems problems)
{
    public const string SoundFiles = ".sounds.yaml";

    public Dictionary<string, Datum> Sounds { get; } = Gather(content, SoundFiles, problems, Entries);

    public Dictionary<string, Datum> Voices { get; } = Gather(content, ".voices.yaml", problems, Entries);

    public Dictionary<string, Datum> Tunes { get; } = Gather(content, ".tunes.yaml", problems, Entries);

    /// <summary>
    /// A score file makes a single entry, its whole content under the file's stem; in the other
    /// kinds each top-level pair is an entry.
    /// </summary>
    public Dictionary<string, Datum> Scores { get; } =
        Gather(content, ".score.yaml", problems, file => [(Datum.Of(file.Stem, file.Origin), file.Yaml)]);

    /// <summary>The score that a recipe stands for, when it is nothing but "score NAME".</summary>
    public static string? ScoreOf(Datum recipe) =>
        recipe.IsText && recipe.Text.StartsWith("score ") ? recipe.Text["score ".Length..] : null;

    /// <summary>The text of a recipe or score, and of everything that it names.</summary>
    public IEnumerable<string> Ingredients(Datum start)
    {
        List<Datum> found = [start];
        // The list grows while the loop runs over it, so names are followed to any depth. Except
        // drops what is already found, so recipes that name each other still come to an end.
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. Texts(found[i]).SelectMany(Named).OfType<Datum>().Except(found)]);
        return found.Select(datum => datum.ToString());
    }

    private static IEnumerable<(Datum Key, Datum Value)> Entries(SourceFile file) => file.Yaml.Pairs;

    private static Dictionary<string, Datum> Gather(
        ContentTree content, string suffix, Problems problems, Func<SourceFile, IEnumerable<(Datum Key, Datum Value)>> read)
    {
        var found = new Dictionary<string, Datum>();
        foreach (var file in content.EndingIn(suffix))
        {
            problems.Attempt(() =>
            {
                // The first entry to claim a name keeps it; a later one is reported and left out.
                foreach (var (name, value) in read(file))
                    if (!found.TryAdd(name.Text, value))
                        problems.Add(name.Origin, $"The name '{name}' is already taken at {found[name.Text].Origin}.");
            });
        }
        return found;
    }

    private static IEnumerable<string> Texts(Datum datum) =>
        datum.IsText ? [datum.Text]
        : datum.IsMap ? datum.Pairs.SelectMany(pair => Texts(pair.Key).Concat(Texts(pair.Value)))
        : datum.Items.SelectMany(Texts);

    /// <summary>
    /// Splits "like door pitch=2" into the head "like", the name "door" and the options " pitch=2".
    /// The name may hold spaces.
    /// </summary>
    [GeneratedRegex(@"^(\S+) ?(.*?)( +\S+=.*)?$")]
    private static partial Regex Opening();

    private IEnumerable<Datum?> Named(string text)
    {
        var opening = Opening().Match(text).Groups;
        yield return opening[1].Value switch
        {
            "like" => Sounds.GetValueOrDefault(opening[2].Value),
            "score" => Scores.GetValueOrDefault(opening[2].Value),
            var head => Voices.GetValueOrDefault(head),
        };
        // The word "$intro", on any line of the text, looks up the tune "intro". Unknown names
        // yield null, which Ingredients filters out.
        foreach (var word in text.Split(' ', '\n').Where(word => word.StartsWith('$')))
            yield return Tunes.GetValueOrDefault(word[1..]);
    }
}
