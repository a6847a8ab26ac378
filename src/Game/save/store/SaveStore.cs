namespace Game;

/// <summary>
/// The save tree on disk, which changes all at once or not at all. A commit stages its changes as one journal, flushes that and
/// swaps it in: from then on they count. Only then are the files written, and the journal goes once they too are flushed. A
/// journal found at the start is carried out again; while that fails, reads are answered from it.
/// A commit made during play reaches the disk on another thread, since flushing can keep a busy disk waiting for most of a
/// frame: the game reads it from memory meanwhile, and forgets it again if the disk refuses it.
/// </summary>
internal sealed class SaveStore : SaveTree
{
    private const string JournalFile = "commit.journal";
    private const string StagedJournal = "commit.staged";
    private const string StagedPicture = "picture.staged";

    private static SaveStore? _current;

    private readonly Lock _gate = new();
    private readonly Disk _disk;
    // What the game sees beyond the files: the journal on disk, and the commits still on their way there.
    private volatile Journal _journal = Journal.Empty;

    // The journal on disk, or none once its files are flushed.
    private volatile Journal _counted = Journal.Empty;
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

    /// <summary>Throws when nothing was changed. With <paramref name="later"/> the disk is left to a chore, and a failure is only logged.</summary>
    public void Commit(SaveDraft draft, DateTime time, bool later = false)
    {
        if (!draft.Made.Any())
            return;
        lock (_gate)
        {
            // Earlier changes that are not flushed yet ride along, so that no commit has to wait for the one before.
            _journal = new Journal(_journal.Changes.SetItems(draft.Made), time);
        }
        if (later)
        {
            Storage.Later("write the save", WriteDown);
            return;
        }
        Storage.FinishChores();
        WriteDown();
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
                var settled = _journal == _counted;
                _journal = _journal with { Changes = _journal.Changes.Remove(picture) };
                _counted = settled ? _journal : _counted with { Changes = _counted.Changes.Remove(picture) };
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
        if (Storage.Try("read the last save's journal", () => _journal = _counted = Journal.Decode(bytes)))
            Apply(_journal, _journal.Changes);
        else
            _disk.Delete(Root + JournalFile, Root);
    }

    /// <summary>Swaps in all that the game sees. A later chore finds nothing left to do, and a refused commit is forgotten.</summary>
    private void WriteDown()
    {
        Journal journal, counted;
        lock (_gate)
        {
            if ((journal = _journal) == (counted = _counted))
                return;
        }

        try
        {
            InspectSaveDirectory(Root);
            WriteAside(StagedJournal, journal.Encode(), journal.Time);
            _disk.Move(Root + StagedJournal, Root + JournalFile);
        }
        catch
        {
            lock (_gate)
            {
                // A newer commit has its own chore, which takes this one along or forgets both.
                if (_journal == journal)
                    _journal = counted;
            }
            throw;
        }

        lock (_gate)
            _counted = journal;
        Apply(journal, _behind ? journal.Changes : journal.Changes.Where(change =>
            !counted.Changes.TryGetValue(change.Key, out var before) || !ReferenceEquals(before, change.Value)));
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

    private void Apply(Journal journal, IEnumerable<KeyValuePair<string, byte[]?>> changes)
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
                    _disk.Write(Root + path, content!, journal.Time);
            }
        });
        Storage.Later("flush the saved files", Settle);
    }

    private void InspectSaveDirectory(string path)
    {
        var exists = Directory.Exists(path);
        Storage.Tell(() => Log.Info(exists ? $"SAVE= Dir already exist::{path}" : $"SAVE= Create dir for saves::{path}"));
        if (!exists)
            _disk.MakeFolder(path);
    }

    private void Settle()
    {
        Journal journal;
        lock (_gate)
        {
            if (_behind || (journal = _counted) == Journal.Empty)
                return;
        }

        try
        {
            foreach (var (path, _) in journal.Changes.Where(change => change.Value != null).TakeWhile(_ => _counted == journal))
                _disk.Flush(Root + path);
        }
        catch (IOException) when (_counted != journal)
        {
            // A newer commit took the file away, and will settle all that is left.
        }

        lock (_gate)
        {
            if (_counted != journal)
                return;
            _disk.Delete(Root + JournalFile, Root);
            _counted = Journal.Empty;
            if (_journal == journal)
                _journal = Journal.Empty;
        }
    }
}
