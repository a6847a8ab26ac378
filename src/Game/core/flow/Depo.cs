namespace Game;

/// <summary>What one scene hands to the next. Lasts for one run and is never saved.</summary>
public static class Depo
{
    /// <summary>The preference that marks a finished game.</summary>
    public const string FinishGameMark = "finishgame";

    /// <summary>Of the stored preferences.</summary>
    public const int Version = 2;

    public static string? NextLevel;

    /// <summary>When, in real time, the last change through the transition scene began.</summary>
    public static float TimeLevelTransition;

    /// <summary>The next location is restored from the chapter card in branch <see cref="LoadCardBranchId"/>.</summary>
    public static bool LoadCard;

    public static int LoadCardBranchId;

    /// <summary>The card just loaded, whose successors the next automatic save removes; 0 for none.</summary>
    public static int ClearCardsOnSave;

    /// <summary>The next location is restored from debug save <see cref="DebugLoadId"/>.</summary>
    public static bool DebugLoad;

    public static int DebugLoadId;
    public static bool AfterLoc2_2;
    public static bool CanSkipIntro;
    public static StoreTypes StoreType = StoreTypes.MacStore;
    public static Settings? CurrentSettings;

    public enum StoreTypes
    {
        None,
        Steam,
        AppStore,
        GooglePlay,
        MacStore,
        WindowsStore,
        XboxLive,
    }
}
