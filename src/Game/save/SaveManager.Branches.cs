using System.Collections;
using static Game.SaveLayout;

namespace Game;

// Branch 0 is the automatic save; the others are the chapter cards, each a copy of it from the start of a chapter.
public sealed partial class SaveManager
{
    public const int BRANCH_AUTO = 0;
    public const int BRANCH_LEV2 = 1;
    public const int BRANCH_LEV3 = 2;
    public const int BRANCH_LEV4 = 3;
    public const int BRANCH_LEV5 = 4;
    public const int BRANCH_LEV6 = 5;
    public const int BRANCH_LEV7 = 6;
    public const int BRANCH_LEV8 = 7;

    public string GetRootSaveFolder => Store.Root;

    public bool HasSave
    {
        get
        {
            var exists = Store.HasFile(GlobalFile);
            Log.Info($"SAVE= Has Global Saves::{Store.Root}{GlobalFile}::{exists}");
            return exists;
        }
    }

    public bool LevelHasSave
    {
        get
        {
            var saved = GlobalSaves.ContainsKey(HasSaveKey + Scenes.Current);
            Log.Info($"SAVE= LevelHasSave::{Scenes.Current}::{saved}");
            return saved;
        }
    }

    public bool HasCards => Branches.Any(branch => branch != BRANCH_AUTO && HasSaveBranch(branch));

    /// <summary>Where Continue leads. It is read from the disk each time, since a sync may have brought a newer game.</summary>
    public string ContinueLevel => Store.TryGraph<Hashtable>("", Global)?[LevelKey] as string
        ?? (LoadBranchWorldData(BRANCH_AUTO)?.LastLevel is { Length: > 0 } last ? last : nameof(Globals.Locations.location1));

    /// <summary>There is a save, and it would load.</summary>
    public bool CanContinue => HasSave && CanLoad(BRANCH_AUTO, ContinueLevel);

    public string GetBranchSaveFolder(int branch) => Store.Root + BranchFolder(branch);

    public string GetLevelSaveFolder(int branch, string level) => $"{GetBranchSaveFolder(branch)}{level}/";

    public bool HasSaveBranch(int branch) => Store.HasFolder(BranchFolder(branch));

    public bool LevelHasSaves(int branchId, string levelName) => Store.HasFolder($"{BranchFolder(branchId)}{levelName}/");

    /// <summary>None when it is missing, unreadable, or leads to a scene that is no location.</summary>
    public WorldData? LoadBranchWorldData(int branch) => Store.TryGraph<WorldData>(BranchFolder(branch), World);

    /// <summary>The card is there, and it would load.</summary>
    public bool CanLoadCard(int card) => LoadBranchWorldData(card)?.LastLevel is { Length: > 0 } level && CanLoad(card, level);

    /// <summary>Makes a chapter's card from the automatic save and the present moment, unless it exists already.</summary>
    public void MakeCard(int card)
    {
        if (!HasSaveBranch(card) && CopyAutoSaveToCard(card))
            Save(card);
    }

    public bool CopyAutoSaveToCard(int cardBranch) =>
        Keep($"make card {cardBranch}", draft => draft.Copy(BranchFolder(BRANCH_AUTO), BranchFolder(cardBranch)));

    public bool SaveCardToAuto(int cardBranch) => Keep($"go back to card {cardBranch}", draft => draft.SaveCardToAuto(cardBranch));

    public void DeleteBranch(int branchId) => Keep($"delete branch {branchId}", draft => draft.DeleteBranch(branchId));

    public void DeleteLevel(int branchId, string levelName) => Keep($"delete {levelName}", draft => draft.DeleteLevel(branchId, levelName));

    /// <summary>
    /// Call on leaving a scene. A loaded card becomes the automatic save when the player first saves; if the story moves on
    /// before that, it has to become so now, or the next location would wake up in the playthrough that the card replaced.
    /// </summary>
    public void Depart(string nextScene)
    {
        var card = Depo.ClearCardsOnSave;
        Depo.ClearCardsOnSave = 0;
        if (card != 0 && IsStory(nextScene) && !Depo.LoadCard && !Depo.DebugLoad)
            Keep($"go on from card {card}", draft => draft.ClearCardsOnSave(card));
    }

    public void RemoveGlobalSave(string key)
    {
        if (!GlobalSaves.ContainsKey(key))
            return;
        GlobalSaves.Remove(key);
        Log.Info($"SAVE= Remove global save::{key}");
    }

    public void ClearSaves()
    {
        Flush();
        if (!Store.Change("delete the saves", draft => draft.Delete("")))
            return;
        Depo.ClearCardsOnSave = 0;
        Preferences.DeleteAll();
        CloudMarks.NoteFreshStart();
        Flush();
        Log.Info("Saves deleted");
    }

    private static bool CanLoad(int branch, string level) =>
        Storage.Try($"read branch {branch}", () => Store.Scene(BranchFolder(branch), level));
}
