namespace Bakery;

/// <summary>The sources of one puppet, or of one file of pictures. Safe to share between threads.</summary>
internal sealed class Puppet(SourceFile file, SourceFile[] definitions, SourceFile[] clips, SourceFile[] sharedMotions)
{
    private const string MotionsKey = "motions";

    private readonly Lazy<Drawing> _drawing = new(() => new Drawing(file, definitions, HoldsStills(file)));

    public string Name => file.Stem;

    public SourceFile File => file;

    public bool IsStills => HoldsStills(file);

    public Drawing Drawing => _drawing.Value;

    public string DrawingText =>
        string.Join('\n', definitions.Append(file).Select(source => source.Text).Prepend(Path.GetFileName(file.Path)));

    public string ActingText => string.Join('\n', clips.Concat(IsStills ? [] : sharedMotions).Select(source => source.Text));

    public IEnumerable<(Datum Key, Datum Value)> Clips => Written.Where(pair => pair.Key.Text is not (MotionsKey or "stands"));

    /// <summary>Where the puppet's origin is in its scene, for clips that do not say.</summary>
    public Datum? Stands => Written.FirstOrDefault(pair => pair.Key.Text == "stands").Value;

    private IEnumerable<(Datum Key, Datum Value)> Written => clips.SelectMany(source => source.Yaml.Pairs);

    /// <summary>A motion or a clip of its own, else a shared motion.</summary>
    public Datum Motion(string name, Datum asker) =>
        Written.Where(pair => pair.Key.Text == MotionsKey).SelectMany(pair => pair.Value.Pairs)
            .Concat(Clips).Concat(sharedMotions.Reverse().SelectMany(source => source.Yaml.Pairs))
            .FirstOrDefault(pair => pair.Key.Text == name).Value
        ?? throw asker.Wrong($"'{Name}' has no clip or motion '{name}'.");

    private static bool HoldsStills(SourceFile file) => file.Path.EndsWith(".pictures.svg", StringComparison.Ordinal);
}
