/*
 * Plans a job for each file of sounds, for each score that no recipe stands for, and for each
 * mixer file. Plan is an iterator, so the book is gathered, and its problems reported, only once
 * the jobs are enumerated. The sound and score jobs share that book and look things up in it again
 * when they bake.
 */
namespace Bakery;

/// <summary>Bakes recipes and scores into sounds, and the mixer that they play through.</summary>
public sealed class SoundBaker : IBaker
{
    public const string MusicFolder = "Sound/Music/";

    public IEnumerable<string> Code => ["src/Bakery/Sounds", "src/Engine/Audio/Sound.cs", "src/Engine/Audio/Mixer.cs"];

    public IEnumerable<BakeJob> Plan(ContentTree content, Problems problems)
    {
        var book = new SoundBook(content, problems);
        foreach (var file in book.Sounds.GroupBy(sound => sound.Value.Origin.File))
        {
            // A sound's name counts along with its texts, so renaming it changes the ingredients
            // even when the recipe stays the same.
            var ingredients = file.SelectMany(sound => book.Ingredients(sound.Value).Prepend(sound.Key));
            yield return new BakeJob(new Origin(file.Key, 1), ingredients, (pack, own) =>
            {
                foreach (var (name, recipe) in file)
                    own.Attempt(() => pack.Add<Sound>(name, Make(book, name, recipe).Write));
            });
        }

        // A score that a recipe stands for is baked under that recipe's name only.
        foreach (var name in book.Scores.Keys.Except(book.Sounds.Values.Select(SoundBook.ScoreOf).OfType<string>()))
        {
            yield return new BakeJob(book.Scores[name].Origin, book.Ingredients(book.Scores[name]).Prepend(MusicFolder + name),
                (pack, _) => pack.Add<Sound>(MusicFolder + name, Band.Play(book, name).Write));
        }

        foreach (var file in content.EndingIn(".mixer.yaml"))
            yield return new BakeJob(file.Origin, [file.Stem, file.Text], (pack, _) => AddMixer(pack, file));
    }

    internal static Sound Record(string name, params float[][] channels)
    {
        // Interleaves the channels frame by frame: in stereo, sample 5 is channel 5 % 2 = 1, frame
        // 5 / 2 = 2. The first channel sets the length, so no other may be shorter. Values must
        // stay within -1 to 1, where 1 becomes 32767.
        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);
        return new Sound(name, Wave.Rate, channels.Length, channels[0].Length, () => samples);
    }

    private static void AddMixer(Pack pack, SourceFile file) =>
        pack.Add<Mixer>($"Sound/{file.Stem}", new Mixer([.. file.Yaml.Pairs.Select(pair => (pair.Key.Text, pair.Value.Number))]).Write);

    private static Sound Make(SoundBook book, string name, Datum recipe) => SoundBook.ScoreOf(recipe) switch
    {
        null => Cook.Make(book, name),
        var score when book.Scores.ContainsKey(score) => Band.Play(book, score),
        var score => throw recipe.Wrong($"There is no score '{score}'."),
    };
}
