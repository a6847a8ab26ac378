namespace Game;

/// <summary>
/// A folder that stands for the cloud: "0.snapshot" with its cover "0.png", and an empty file for each achievement.
/// A tool that syncs folders keeps both sides of a clash under different names, so a title is read from the file, not its name.
/// </summary>
internal sealed class CloudFolder(string path)
{
    private const string Ending = ".snapshot";

    public void Open() => Directory.CreateDirectory(path);

    /// <summary>One snapshot for each title.</summary>
    public List<Snapshot> List(Action<SnapshotConflict> conflicted) =>
    [
        .. Directory.GetFiles(path, "*" + Ending).Order(StringComparer.Ordinal).Select(Read).GroupBy(copy => copy.Snapshot.Title)
            .Select(copies => copies.Aggregate((one, other) => Settle(one, other, conflicted)).Snapshot),
    ];

    public void Write(Snapshot snapshot) => AtomicFile.Write(FileOf(snapshot.Title, Ending), snapshot.Encode());

    public void WriteCover(string title, byte[] png) => AtomicFile.Write(FileOf(title, ".png"), png);

    public void Unlock(string achievement) => AtomicFile.Write(FileOf(achievement, ".unlocked"), []);

    // A damaged file is dated as the disk has it, so that a newer game can still be pushed over it.
    private static Copy Read(string file)
    {
        var written = ZivaroZazaZizod.Describe(File.GetLastWriteTime(file));
        var snapshot = new Snapshot(Path.GetFileNameWithoutExtension(file), written, 0, 0, []) { IsDamaged = true };
        Storage.Try($"read {file}", () => snapshot = Snapshot.Decode(new Disk().Read(file) ?? []));
        return new Copy(file, snapshot with { CoverAddress = Path.ChangeExtension(file, ".png") });
    }

    private static Copy Settle(Copy one, Copy other, Action<SnapshotConflict> conflicted)
    {
        conflicted(new SnapshotConflict(one.Snapshot, other.Snapshot, keep =>
        {
            if (!ReferenceEquals(keep, one.Snapshot))
                (one, other) = (other, one);
            File.Delete(other.File);
        }));
        return one;
    }

    private string FileOf(string name, string ending) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
            ? Path.Combine(path, name + ending)
            : throw new InvalidDataException($"'{name}' cannot name a file.");

    private sealed record Copy(string File, Snapshot Snapshot);
}
