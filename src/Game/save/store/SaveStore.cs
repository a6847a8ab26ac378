namespace Game;

/// <summary>
/// The save tree on disk, which changes all at once or not at all. A commit stages its changes as one journal, flushes that and
/// swaps it in: from then on they count. Only then are the files written, and the journal goes once they too are flushed, which
/// is left to another thread. A journal found at the start is carried out again; while that fails, reads are answered from it.
/// </summary>
internal sealed class SaveStore : SaveTree
{
    private const string JournalFile = "commit.journal";
    private const string StagedJournal = "commit.staged";
    private const string StagedPicture = "picture.staged";

    private static SaveStore? _current;

    private readonly Lock _gate = new();
    private readonly Disk _disk;
    private volatile Journal _journal = Journal.Empty;
    private bool _behind;

    public SaveStore(string dataFolder, Disk disk)
    {
        (DataFolder, Root, _disk) = (dataFolder, Path.GetFullPath(Path.Combine(dataFolder, "Saves")) + "/", disk);
        Storage.Try("finish the last save", Recover);
        Storage.Try("clear away what a cut-off save staged", ClearStaged);
    }

    public static SaveStore Current
    {
        get => _current?.DataFolder == Stage.Host.DataFolder ? _current : _current = new SaveStore(Stage.Host.DataFolder, new Disk());
        set => _current = value;
    }

    public string Root { get; }

    protected override IReadOnlyDictionary<string, byte[]?> Changes => _journal.Changes;

    private string DataFolder { get; }

    public bool HasFile(string path) => Changes.TryGetValue(path, out var content) ? content != null : File.Exists(Root + path);

    public DateTime TimeOf(string path) =>
        _journal is var journal && journal.Changes.ContainsKey(path) ? journal.Time : File.GetLastWriteTime(Root + path);

    /// <summary>Throws when nothing was changed.</summary>
    public void Commit(SaveDraft draft, DateTime time)
    {
        if (!draft.Made.Any())
            return;
        lock (_gate)
        {
            // Earlier changes that are not flushed yet ride along, so that no commit has to wait for the one before.
            var journal = new Journal(_journal.Changes.SetItems(draft.Made), time);
            InspectSaveDirectory(Root);
            WriteAside(StagedJournal, journal.Encode(), time);
            _disk.Move(Root + StagedJournal, Root + JournalFile);
            _journal = journal;
            Apply(_behind ? journal.Changes : draft.Made);
        }
    }

    /// <summary>A chore: puts a picture beside a saved file, unless that save has gone meanwhile.</summary>
    public void Attach(string picture, byte[] content, string beside, DateTime time)
    {
        if (!HasFile(beside))
            return;
        WriteAside(StagedPicture, content, time);
        lock (_gate)
        {
            if (HasFile(beside))
            {
                _disk.Move(Root + StagedPicture, Root + picture);
                _journal = _journal with { Changes = _journal.Changes.Remove(picture) };
            }
            _disk.Delete(Root + StagedPicture, Root);
        }
    }

    protected override byte[]? ReadBeneath(string path) => _disk.Read(Root + path);

    protected override IEnumerable<string> FilesBeneath(string folder) => _disk.FilesUnder(Root + folder)
        .Select(path => path[Root.Length..].Replace(Path.DirectorySeparatorChar, '/')).Where(Journal.IsInside);

    private void Recover()
    {
        if (_disk.Read(Root + JournalFile) is not { } bytes)
            return;
        if (Storage.Try("read the last save's journal", () => _journal = Journal.Decode(bytes)))
            Apply(_journal.Changes);
        else
            _disk.Delete(Root + JournalFile, Root);
    }

    // A commit or a picture that was cut off before its swap never counted.
    private void ClearStaged()
    {
        foreach (var staged in new[] { StagedJournal, StagedPicture }.Where(name => File.Exists(Root + name)))
            _disk.Delete(Root + staged, Root);
    }

    private void WriteAside(string name, byte[] content, DateTime time)
    {
        try
        {
            _disk.Write(Root + name, content, time);
            _disk.Flush(Root + name);
        }
        catch (IOException)
        {
            // Half a file on a full disk only makes it fuller.
            _disk.Delete(Root + name, Root);
            throw;
        }
    }

    private void Apply(IEnumerable<KeyValuePair<string, byte[]?>> changes)
    {
        _behind = !Storage.Try("write the saved files", () =>
        {
            foreach (var (path, _) in changes.Where(change => change.Value == null))
                _disk.Delete(Root + path, Root);
            var writes = changes.Where(change => change.Value != null).OrderBy(change => change.Key == SaveLayout.GlobalFile);
            foreach (var folder in writes.GroupBy(change => Path.GetDirectoryName(change.Key)))
            {
                InspectSaveDirectory(Root + folder.Key);
                foreach (var (path, content) in folder)
                    _disk.Write(Root + path, content!, _journal.Time);
            }
        });
        Storage.Later("flush the saved files", Settle);
    }

    private void InspectSaveDirectory(string path)
    {
        var exists = Directory.Exists(path);
        Log.Info(exists ? $"SAVE= Dir already exist::{path}" : $"SAVE= Create dir for saves::{path}");
        if (!exists)
            _disk.MakeFolder(path);
    }

    private void Settle()
    {
        Journal journal;
        lock (_gate)
        {
            if (_behind || (journal = _journal) == Journal.Empty)
                return;
        }

        try
        {
            foreach (var (path, _) in journal.Changes.Where(change => change.Value != null).TakeWhile(_ => _journal == journal))
                _disk.Flush(Root + path);
        }
        catch (IOException) when (_journal != journal)
        {
            // A newer commit took the file away, and will settle all that is left.
        }

        lock (_gate)
        {
            if (_journal != journal)
                return;
            _disk.Delete(Root + JournalFile, Root);
            _journal = Journal.Empty;
        }
    }
}
