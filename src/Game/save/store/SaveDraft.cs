namespace Game;

/// <summary>The save tree as it will be. Nothing reaches the disk until the store commits the draft.</summary>
internal sealed class SaveDraft(SaveTree beneath) : SaveTree
{
    private readonly Dictionary<string, byte[]?> _changes = [];

    public IEnumerable<KeyValuePair<string, byte[]?>> Made => _changes;

    protected override IReadOnlyDictionary<string, byte[]?> Changes => _changes;

    public void Write(string path, byte[] content) => _changes[path] = content;

    public void Delete(string folder) => Replace(folder, []);

    /// <summary>Makes one folder a copy of another, which must exist.</summary>
    public void Copy(string source, string target)
    {
        if (!HasFolder(source))
            throw new DirectoryNotFoundException($"There is no save {source} to copy.");
        Replace(target, Files(source).ToDictionary(path => path[source.Length..], path => Read(path)!));
    }

    /// <summary>Leaves exactly these files in a folder. Those that are already right are not touched.</summary>
    public void Replace(string folder, Dictionary<string, byte[]> files)
    {
        foreach (var path in Files(folder).Where(path => !files.ContainsKey(path[folder.Length..])).ToList())
            _changes[path] = null;
        foreach (var (name, content) in files.Where(file => !Holds(folder + file.Key, file.Value)))
            Write(folder + name, content);
    }

    public bool Holds(string path, byte[] content)
    {
        try
        {
            return Read(path) is { } present && present.AsSpan().SequenceEqual(content);
        }
        catch (Exception failure) when (Storage.Failed(failure))
        {
            return false;
        }
    }

    protected override byte[]? ReadBeneath(string path) => beneath.Read(path);

    protected override IEnumerable<string> FilesBeneath(string folder) => beneath.Files(folder);
}
