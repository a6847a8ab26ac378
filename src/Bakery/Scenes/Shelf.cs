namespace Bakery;

/// <summary>The files of one kind, by name. A fixture may take the name of real content.</summary>
internal sealed class Shelf
{
    private readonly Dictionary<string, SourceFile> _files = [];
    private readonly string _kind;

    public Shelf(ContentTree content, string kind, Problems problems)
    {
        _kind = kind;
        foreach (var file in content.EndingIn($".{kind}.yaml"))
        {
            if (_files.TryGetValue(file.Stem, out var other) && other.Folder == file.Folder)
                problems.Add(file.Origin, $"The {kind} '{file.Stem}' is also in {other.Path}.");
            _files[file.Stem] = file;
        }
    }

    public IEnumerable<SourceFile> Files => _files.Values;

    public SourceFile this[Datum name] => _files.GetValueOrDefault(name.Text) ?? throw name.Wrong($"There is no {_kind} '{name}'.");
}
