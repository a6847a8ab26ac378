namespace Game;

/// <summary>The files under the save root, by paths such as "0/location1/ZivData.sav". A folder's path ends in a slash.</summary>
internal abstract class SaveTree
{
    /// <summary>What this tree has changed in the one beneath it: new content, or none for a deleted file.</summary>
    protected abstract IReadOnlyDictionary<string, byte[]?> Changes { get; }

    /// <summary>None when there is no such file.</summary>
    public byte[]? Read(string path) => Changes.TryGetValue(path, out var content) ? content : ReadBeneath(path);

    /// <summary>Every file in a folder and below it.</summary>
    public IEnumerable<string> Files(string folder)
    {
        var changes = Changes;
        return changes.Where(change => change.Value != null && change.Key.StartsWith(folder, StringComparison.Ordinal))
            .Select(change => change.Key)
            .Concat(FilesBeneath(folder).Where(path => !changes.ContainsKey(path)));
    }

    public bool HasFolder(string folder) => Files(folder).Any();

    protected abstract byte[]? ReadBeneath(string path);

    protected abstract IEnumerable<string> FilesBeneath(string folder);
}
