using System.Collections;
using static Game.SaveLayout;

namespace Game;

/// <summary>The save tree read as records. What is damaged is thrown, unless a method says otherwise.</summary>
internal static class SaveReading
{
    /// <summary>None when its file is missing. A damaged file of a branch is read from the branch's blob, when that is whole.</summary>
    public static object? Graph(this SaveTree tree, string folder, string key)
    {
        var path = folder + FileOf(key);
        try
        {
            return BinarySaver.Decode(tree.Read(path), path) is { } graph ? Checked(key, graph) : null;
        }
        catch (Exception failure) when (Storage.Failed(failure))
        {
            if (tree.CopyInBlob(folder, key) is not { } copy)
                throw;
            Log.Error($"SAVE= {path} is damaged, and is read from {BlobFile}::{failure.Message}");
            return copy;
        }
    }

    /// <summary>None when it is missing or, with an error in the log, damaged.</summary>
    public static T? TryGraph<T>(this SaveTree tree, string folder, string key) where T : class
    {
        T? graph = null;
        Storage.Try($"read {folder}{FileOf(key)}", () => graph = (T?)tree.Graph(folder, key));
        return graph;
    }

    /// <summary>All that restoring one level needs, by key. A first visit finds only the world, and a new game nothing.</summary>
    public static Hashtable Scene(this SaveTree tree, string folder, string level)
    {
        var graphs = new Hashtable();
        List<string> keys = [.. WorldKeys, .. tree.HasFolder($"{folder}{level}/") ? LevelKeys(level) : []];
        foreach (var key in keys)
        {
            if (tree.Graph(folder, key) is { } graph)
                graphs[key] = graph;
        }
        if (graphs.Count > 0)
            Need(graphs, keys);
        return graphs;
    }

    /// <summary>A branch's blob table: the stored one, or else whatever can be read of the branch's files.</summary>
    public static Hashtable Blob(this SaveTree tree, string folder)
    {
        var blob = new Hashtable();
        if (tree.Files(folder).Contains(folder + BlobFile) && Storage.Try($"read {folder}{BlobFile}", ReadStored))
            return blob;

        foreach (var key in WorldKeys.Concat(tree.Levels(folder).SelectMany(LevelKeys)).Prepend(Global))
        {
            if (tree.TryGraph<object>(key == Global ? "" : folder, key) is { } graph)
                blob[key] = graph;
        }
        return blob;

        void ReadStored() => blob = CheckedBlob(BinarySaver.BytesToObject(tree.Read(folder + BlobFile)!));
    }

    public static IEnumerable<string> Levels(this SaveTree tree, string folder) => tree.Files(folder)
        .Select(path => path[folder.Length..].Split('/')).Where(names => names.Length > 1).Select(names => names[0]).Distinct();

    // The blob and the files are committed together, so a whole blob holds what the file held.
    private static object? CopyInBlob(this SaveTree tree, string folder, string key)
    {
        try
        {
            var bytes = folder.Length > 0 ? tree.Read(folder + BlobFile) : null;
            return bytes == null ? null : CheckedBlob(BinarySaver.BytesToObject(bytes))[key];
        }
        catch (Exception failure) when (Storage.Failed(failure))
        {
            return null;
        }
    }
}
