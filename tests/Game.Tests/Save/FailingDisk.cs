namespace Game.Tests;

/// <summary>A disk that works for so many changes, and then goes wrong for good.</summary>
internal sealed class FailingDisk(FailingDisk.Trouble trouble, int goodOperations) : Disk
{
    private readonly HashSet<string> _unflushed = [];
    private int _operations;

    public enum Trouble
    {
        /// <summary>Nothing more happens, and half of whatever was not flushed is lost.</summary>
        PowerCut,

        /// <summary>Writes stop half way; renaming and deleting still work.</summary>
        Full,
        ReadOnly,
    }

    public bool WentWrong => _operations > goodOperations;

    public override void MakeFolder(string path)
    {
        Begin(needsRoom: true);
        base.MakeFolder(path);
    }

    public override void Write(string path, byte[] content, DateTime time)
    {
        if (trouble == Trouble.Full ? _operations >= goodOperations : trouble == Trouble.PowerCut && _operations == goodOperations)
            base.Write(path, content[..(content.Length / 2)], time);
        Begin(needsRoom: true);
        base.Write(path, content, time);
        _unflushed.Add(path);
    }

    public override void Flush(string path)
    {
        Begin(needsRoom: true);
        _unflushed.Remove(path);
    }

    public override void Move(string from, string to)
    {
        Begin(needsRoom: false);
        base.Move(from, to);
        if (_unflushed.Remove(from))
            _unflushed.Add(to);
    }

    public override void Delete(string path, string top)
    {
        Begin(needsRoom: false);
        base.Delete(path, top);
    }

    /// <summary>Leaves the files as the next start will find them.</summary>
    public void SwitchOff()
    {
        foreach (var path in _unflushed.Where(path => trouble == Trouble.PowerCut && File.Exists(path)))
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
    }

    private void Begin(bool needsRoom)
    {
        if (_operations++ >= goodOperations && (needsRoom || trouble != Trouble.Full))
            throw trouble == Trouble.ReadOnly ? new UnauthorizedAccessException("Read-only") : new IOException($"{trouble}");
    }
}
