using System.Collections;
using System.Globalization;
using static Game.SaveLayout;
using static Game.SaveManager;
using static Game.ZivaroZazaZizod;

namespace Game;

/// <summary>One comparison of the local branches with the cloud's snapshots, and the push or pull that follows from it.</summary>
internal sealed class CloudSync(SaveManager saves, SaveStore store, ZivaroZazaZizod bridge)
{
    private const int GoogleSavesWaitTime = 10;

    private enum Decision
    {
        Nothing,
        Pull,
        Push,
    }

    private static IReadOnlyList<Snapshot> Listed => GameServices.Instance.Snapshots;

    private static Snapshot? ListedAuto => Listed.FirstOrDefault(snapshot => BranchOf(snapshot) == BRANCH_AUTO);

    public Steps Sync(bool mayBeNewDevice)
    {
        bridge.LoadSavedGames();
        yield return Wait.Until(() => bridge.GoogleSavesState != GoogleSavesStates.loading);

        var hasSave = saves.HasSave;
        Log.Info(hasSave ? "Has saves:: true" : "Has saves:: false");
        var decision = (hasSave, bridge.GoogleSavesState) switch
        {
            (true, GoogleSavesStates.empty) => Decision.Push,
            (true, GoogleSavesStates.hassaves) => CompareSavesWithGoogle(),
            (false, GoogleSavesStates.hassaves) when mayBeNewDevice && !CloudMarks.WasGivenUp(TimeOf(ListedAuto)) => Decision.Pull,
            _ => Decision.Nothing,
        };

        if (decision == Decision.Push)
            PushSavesToGoogle();
        else if (decision == Decision.Pull)
            yield return Wait.For(PullSavesFromGoogle());
    }

    private static int? BranchOf(Snapshot snapshot) => snapshot.Title is [>= '0' and <= '7' and var digit] ? digit - '0' : null;

    private static DateTime? TimeOf(Snapshot? snapshot) => DateTime.TryParseExact(
        snapshot?.Description, TimeStampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    private Decision CompareSavesWithGoogle()
    {
        Log.Info("Compare saves");
        Log.Info("ENGINE= compare saves with google");
        if (!store.HasFolder(BranchFolder(BRANCH_AUTO)) || IsLocalSaveLast() is not { } localIsNewer)
            return Decision.Nothing;

        // Until the game here has been in step with the cloud's, either may be a game just begun: the newer must not be the
        // shorter. A branch stands for a chapter reached, here and in the cloud's last push alike.
        if (!CloudMarks.HasSynced)
        {
            var (here, there) = (Branches.Count(saves.HasSaveBranch), Listed.Count(IsOfLastPush));
            if (localIsNewer ? here < there : there < here)
                return Decision.Nothing;
        }
        return localIsNewer ? Decision.Push : Decision.Pull;
    }

    /// <summary>Pushed together with the automatic save. A card that a later push left out is older.</summary>
    private static bool IsOfLastPush(Snapshot snapshot) => BranchOf(snapshot) != null && TimeOf(snapshot) >= TimeOf(ListedAuto);

    /// <summary>None when the cloud's date cannot be read.</summary>
    private bool? IsLocalSaveLast()
    {
        if (ListedAuto is not { } auto)
            return true;
        if (TimeOf(auto) is { } cloudTime)
            return cloudTime < store.TimeOf(GlobalFile);
        Log.Error("SAVE= The date of the cloud's automatic save is unreadable");
        return null;
    }

    private void PushSavesToGoogle()
    {
        Log.Info("Push saves to google");
        Log.Info("ENGINE= push saves to google");
        var (now, blobs) = (Clock.Now, new List<(int Branch, byte[] Bytes)>());
        foreach (var branch in Branches.Where(saves.HasSaveBranch))
        {
            // What is damaged here must not replace what is whole there.
            var read = Storage.Try($"send branch {branch}",
                () => blobs.Add((branch, BinarySaver.ObjectToBytes(CheckedBlob(store.Blob(BranchFolder(branch)))))));
            if (!read && branch == BRANCH_AUTO)
                return;
        }

        // A snapshot is dated to the second. Rounded down, the saves that it carries would look newer here, and be pushed again.
        var pushed = new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, now.Kind).AddSeconds(1);
        var (waiting, whole) = (blobs.Count, true);
        foreach (var (branch, bytes) in blobs)
        {
            bridge.GoogleSave($"{branch}", bytes, pushed, arrived =>
            {
                whole &= arrived;
                if (--waiting == 0 && whole)
                    CloudMarks.NoteSynced(now);
            });
        }
    }

    private Steps PullSavesFromGoogle()
    {
        Log.Info("Pull saves from google");
        Log.Info("ENGINE= pull saves form google");
        bridge.LoadActionsCount = 0;
        bridge.Loads.Clear();
        if (Listed.Any(snapshot => BranchOf(snapshot) == null))
            Log.Error("SAVE= A snapshot that is no branch is left in the cloud");

        var titles = Listed.Where(snapshot => BranchOf(snapshot) != null).Select(snapshot => snapshot.Title).ToList();
        foreach (var title in titles)
        {
            GameServices.Instance.LoadSnapshot(title);
            yield return Wait.EndOfFrame;
        }
        for (var waits = 0; bridge.LoadActionsCount < titles.Count; waits++)
        {
            yield return Wait.Seconds(1);
            if (waits == GoogleSavesWaitTime)
                yield break;
        }

        var loads = titles.Select(title => bridge.Loads.FindLast(load => load.Title == title)).OfType<Snapshot>().ToList();
        if (loads.Count < titles.Count || TimeOf(loads.Find(load => BranchOf(load) == BRANCH_AUTO)) is not { } pushed)
            Log.Error("SAVE= The cloud's saves are incomplete and stay where they are");
        else if (store.Change("take the cloud's saves", draft => Convert(draft, loads, pushed), pushed))
        {
            CloudMarks.NoteSynced(Clock.Now);
            saves.LoadGlobal();
        }
    }

    private static void Convert(SaveDraft draft, List<Snapshot> loads, DateTime pushed)
    {
        var current = loads.FindAll(load => TimeOf(load) >= pushed);
        foreach (var (index, load) in current.Index())
        {
            Log.Info($"Blob to regular save::{index}::{current.Count}");
            ConvertBlobToRegularSave(draft, BranchOf(load)!.Value, load.Data);
        }

        // The last push left these cards out. If ours lie beyond where that game has been, they are the ones it deleted.
        var visited = draft.Levels(BranchFolder(BRANCH_AUTO)).ToList();
        foreach (var card in loads.Except(current).Select(load => BranchOf(load)!.Value))
        {
            if (draft.TryGraph<WorldData>(BranchFolder(card), World) is { } world && !visited.Contains(world.LastLevel ?? ""))
                draft.DeleteBranch(card);
        }
    }

    private static void ConvertBlobToRegularSave(SaveDraft draft, int branch, byte[] bytes)
    {
        Log.Info("Start converting blob to save");
        var (folder, blob) = (BranchFolder(branch), CheckedBlob(BinarySaver.BytesToObject(bytes)));
        var files = SaveEditing.FilesOf(blob);
        files[BlobFile] = bytes;
        if (draft.Read(folder + PictureFile) is { } picture)
            files[PictureFile] = picture;
        draft.Replace(folder, files);
        if (branch == BRANCH_AUTO)
            draft.WriteGlobal((Hashtable)blob[Global]!);
    }
}
