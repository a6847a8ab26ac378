namespace Bakery;

/// <summary>The text of a clip's event names a sound.</summary>
internal sealed class EventSoundCheck(ContentTree content) : IFileCheck
{
    // One that is written but failed to bake has been reported already.
    private readonly Lazy<HashSet<string>> _sounds =
        new(() => [.. content.EndingIn(".sounds.yaml").SelectMany(file => file.Yaml.Pairs).Select(sound => sound.Key.Text)]);

    public string Ending => ".clips.yaml";

    public IEnumerable<ContentException> Faults(SourceFile file) =>
        from clip in file.Yaml.Pairs
        where clip.Value.IsMap
        from cue in clip.Value["events"]?.Pairs ?? []
        let text = !cue.Value.IsMap ? cue.Value : HasCaptions(file) ? null : cue.Value["text"]
        where text is { IsText: true } && !_sounds.Value.Contains(text.Text)
        select text.Wrong($"There is no Sound '{text}'.");

    private static bool HasCaptions(SourceFile file) => file.Stem.EndsWith("_FHD", StringComparison.Ordinal);
}
