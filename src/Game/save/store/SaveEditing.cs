using System.Collections;
using static Game.SaveLayout;
using static Game.SaveManager;

namespace Game;

/// <summary>What can be done to the branches of a draft.</summary>
internal static class SaveEditing
{
    // Late in the story, decoding the blob would be most of a save, and it is nearly always the one that we wrote last.
    private static (byte[] Bytes, Hashtable Table)? _lastBlob;

    /// <summary>Gives each graph its file.</summary>
    public static void WriteGraphs(this SaveDraft draft, string folder, Hashtable graphs)
    {
        foreach (var (name, content) in FilesOf(graphs))
            draft.Write(folder + name, content);
    }

    public static void WriteGlobal(this SaveDraft draft, Hashtable table) => draft.Write(GlobalFile, BinarySaver.ObjectToBytes(table));

    /// <summary>The files of a branch that these graphs make, by their paths inside it.</summary>
    public static Dictionary<string, byte[]> FilesOf(Hashtable graphs) =>
        graphs.Keys.Cast<string>().Where(key => key != Global).ToDictionary(FileOf, key => BinarySaver.ObjectToBytes(graphs[key]!));

    public static void CreateOrUpdateBlob(this SaveDraft draft, string folder, Hashtable graphs)
    {
        var blob = _lastBlob is var (bytes, table) && draft.Holds(folder + BlobFile, bytes) ? new Hashtable(table) : draft.Blob(folder);
        foreach (DictionaryEntry entry in graphs)
            blob[entry.Key] = entry.Value;
        _lastBlob = (BinarySaver.ObjectToBytes(blob), blob);
        draft.Write(folder + BlobFile, _lastBlob.Value.Bytes);
    }

    /// <summary>Continue has to follow, or it would lead into a location that the card's world has not reached.</summary>
    public static void SaveCardToAuto(this SaveDraft draft, int card)
    {
        var world = (WorldData?)draft.Graph(BranchFolder(card), World) ?? throw new FileNotFoundException($"There is no card {card}.");
        var global = draft.TryGraph<Hashtable>("", Global) ?? [];
        global[LevelKey] = world.LastLevel;
        draft.Copy(BranchFolder(card), BranchFolder(BRANCH_AUTO));
        draft.WriteGlobal(global);
    }

    /// <summary>Makes a card the present, and forgets what came after it.</summary>
    public static void ClearCardsOnSave(this SaveDraft draft, int card)
    {
        Log.Info($"SAVE= clear cards on save::{card}");
        draft.SaveCardToAuto(card);
        foreach (var later in Branches.Where(branch => branch > card))
            draft.DeleteBranch(later);
    }

    public static void DeleteBranch(this SaveDraft draft, int branch)
    {
        if (!draft.HasFolder(BranchFolder(branch)))
            return;
        draft.Delete(BranchFolder(branch));
        Log.Info($"SAVE= Saves deleted for branch::{branch}");
    }

    public static void DeleteLevel(this SaveDraft draft, int branch, string level)
    {
        var folder = BranchFolder(branch);
        if (!draft.HasFolder($"{folder}{level}/"))
            return;
        var blob = draft.Blob(folder);
        foreach (var key in LevelKeys(level))
            blob.Remove(key);
        draft.Write(folder + BlobFile, BinarySaver.ObjectToBytes(blob));
        draft.Delete($"{folder}{level}/");
        Log.Info($"SAVE= Saves deleted for level::{branch}");
    }

    /// <summary>Commits some edits as one. False, with an error in the log and nothing changed, when that fails.</summary>
    /// <param name="time">When the game that results was played; by default now.</param>
    /// <param name="later">Leave the disk to a chore: then a disk that refuses the commit is only told in the log.</param>
    public static bool Change(this SaveStore store, string what, Action<SaveDraft> edit, DateTime? time = null, bool later = false) =>
        Storage.Try(what, () =>
    {
        var draft = new SaveDraft(store);
        edit(draft);

        // The global file's date tells the sync how new the saves are, so it moves with every change.
        if (draft.Made.Any() && draft.Read(GlobalFile) is { } global)
            draft.Write(GlobalFile, global);
        store.Commit(draft, time ?? Clock.Now, later);
    });
}
