namespace Bakery;

/// <summary>The source files of one bake, in a fixed order. Later folders add to earlier ones.</summary>
public sealed class ContentTree(string root, params string[] folders)
{
    public string Root => root;

    public IReadOnlyList<SourceFile> Files { get; } =
    [
        .. folders.Where(folder => Directory.Exists(Path.Combine(root, folder))).SelectMany(folder => Directory
            .EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Path.Combine(root, folder), path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceFile(root, folder, path))),
    ];

    public IEnumerable<SourceFile> EndingIn(string suffix) => Files.Where(file => file.Path.EndsWith(suffix, StringComparison.Ordinal));
}
