namespace Game.Tests;

/// <summary>A disk that keeps every change waiting while it is held, and remembers which threads asked for one.</summary>
internal sealed class HeldDisk : Disk, IDisposable
{
    // Far longer than any chore; a change that still waits then has kept the test waiting, which it reports.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim _open = new(initialState: true);
    private readonly HashSet<int> _threads = [];

    /// <summary>Threads that asked for a change while the disk was held.</summary>
    public IReadOnlyCollection<int> Threads
    {
        get
        {
            lock (_threads)
                return [.. _threads];
        }
    }

    public void Hold() => _open.Reset();

    public void Release() => _open.Set();

    public void Dispose()
    {
        _open.Set();
        _open.Dispose();
    }

    public override void MakeFolder(string path)
    {
        Wait();
        base.MakeFolder(path);
    }

    public override void Write(string path, byte[] content, DateTime time)
    {
        Wait();
        base.Write(path, content, time);
    }

    public override void Flush(string path)
    {
        Wait();
        base.Flush(path);
    }

    public override void Move(string from, string to)
    {
        Wait();
        base.Move(from, to);
    }

    public override void Delete(string path, string top)
    {
        Wait();
        base.Delete(path, top);
    }

    private void Wait()
    {
        if (_open.IsSet)
            return;
        lock (_threads)
            _threads.Add(Environment.CurrentManagedThreadId);
        Assert.True(_open.Wait(Patience), "A change waited for the held disk until the test gave up.");
    }
}
