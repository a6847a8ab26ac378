namespace Engine;

/// <summary>A puppet's clips, in the order they were written. A clip's id is its place in that order.</summary>
public sealed class ClipLibrary(string name, Clip[] clips) : IAsset<ClipLibrary>
{
    public string Name => name;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>None when there is no such clip.</summary>
    public Clip? this[string clip] => IdOf(clip) is >= 0 and var id ? clips[id] : null;

    public static ClipLibrary Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new ClipLibrary(entry.Name, reader.ReadList(() => Clip.Read(reader, entry.Name)));
    }

    public void Write(BinaryWriter writer) => writer.WriteList(clips, clip => clip.Write(writer));

    /// <summary>-1 when there is no such clip.</summary>
    public int IdOf(string clip)
    {
        var id = clips.Length - 1;
        while (id >= 0 && clips[id].Name != clip)
            id--;
        return id;
    }

    /// <summary>The clip that shows a sprite, provided its collection knows the name; otherwise -1.</summary>
    public int GetClipIdBySpriteNameAndId(string spriteName, int spriteId) =>
        Array.FindIndex(clips, clip => clip.Shows(spriteId) && clip.Frames[0].Collection.IdOf(spriteName) >= 0);
}
