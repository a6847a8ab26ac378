namespace Bakery;

public sealed class SourceFile
{
    private readonly Lazy<string> _text;
    private readonly Lazy<Datum> _yaml;

    public SourceFile(string root, string folder, string path)
    {
        Folder = folder;
        Path = $"{folder}/{path}";
        Area = path.Split('/')[0];
        _text = new Lazy<string>(() => File.ReadAllText(System.IO.Path.Combine(root, Path)));
        _yaml = new Lazy<Datum>(() => YamlReader.Read(Text, Path));
    }

    /// <summary>The content folder that it lies in.</summary>
    public string Folder { get; }

    /// <summary>From the repository's root.</summary>
    public string Path { get; }

    /// <summary>The first folder below the content folder: "common", "location1".</summary>
    public string Area { get; }

    /// <summary>The file's name up to its first dot.</summary>
    public string Stem => System.IO.Path.GetFileName(Path).Split('.')[0];

    public Origin Origin => new(Path, 1);

    public string Text => _text.Value;

    /// <summary>Throws <see cref="ContentException"/> when the file is not YAML.</summary>
    public Datum Yaml => _yaml.Value;
}
