namespace Game;

/// <summary>Every file operation of the saves. Those that change something are virtual, so that a test can fail each in turn.</summary>
internal class Disk
{
    // Far beyond a whole playthrough, and small enough to read without a second thought.
    private const int LargestFile = 32 << 20;

    // Files are flushed in the background while the game may be reading or replacing them.
    private const FileShare WithAll = FileShare.ReadWrite | FileShare.Delete;

    private static readonly EnumerationOptions Everything =
        new() { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };

    /// <summary>None when there is no such file.</summary>
    public byte[]? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        using var file = File.OpenHandle(path, share: WithAll);
        var length = RandomAccess.GetLength(file);
        var content = length <= LargestFile ? new byte[length] : throw new IOException($"{path} is too large to be ours.");
        using var stream = new FileStream(file, FileAccess.Read, bufferSize: 0);
        stream.ReadExactly(content);
        return content;
    }

    /// <summary>
    /// A chore may be deleting a folder meanwhile. Its files are gone from the game's view already, so what was listed before it
    /// went is enough.
    /// </summary>
    public IEnumerable<string> FilesUnder(string folder)
    {
        var found = new List<string>();
        try
        {
            if (Directory.Exists(folder))
                found.AddRange(Directory.EnumerateFiles(folder, "*", Everything));
        }
        catch (DirectoryNotFoundException)
        {
        }
        return found;
    }

    public virtual void MakeFolder(string path) => Directory.CreateDirectory(path);

    public virtual void Write(string path, byte[] content, DateTime time)
    {
        // Cutting a file to nothing first would make some file systems write it out before they let go of it.
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, WithAll);
        RandomAccess.Write(file, content, 0);
        RandomAccess.SetLength(file, content.Length);
        File.SetLastWriteTime(file, time);
    }

    public virtual void Flush(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write, WithAll);
        RandomAccess.FlushToDisk(file);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Deletes a file, and the folders that this leaves empty up to <paramref name="top"/>.</summary>
    public virtual void Delete(string path, string top)
    {
        if (File.Exists(path))
            File.Delete(path);
        for (var folder = Directory.GetParent(path); folder!.FullName.Length >= top.TrimEnd('/').Length; folder = folder.Parent)
        {
            if (folder.Exists && !folder.EnumerateFileSystemInfos().Any())
                folder.Delete();
        }
    }
}
