namespace Game;

/// <summary>
/// Opens a location under a black cover, as a first visit or from a save. An entry runs <see cref="EnterStart"/> on its first frame,
/// ahead of everything else because it clears away the last scene's tweens.
/// </summary>
[RunOrder(-100)]
public abstract class EnterLocationBase : Component
{
    public float FadeDelay = 0.5f;
    public float FadeDuration = 0.5f;

    private const float MostTextureWait = 5;

    private static SaveManager Saves => SaveManager.Instance;

    public bool CurrentLevelHasSave()
    {
        if (Depo.DebugLoad)
        {
            Log.Info($"ENGINE= has debug save::{Depo.DebugLoadId}");
            return Directory.Exists(DebugLoadManager.FolderOf(Depo.DebugLoadId));
        }

        Log.Info(Depo.LoadCard ? $"ENGINE= has card save::{Depo.LoadCardBranchId}" : "ENGINE= has auto save");
        return Saves.LevelHasSaves(Depo.LoadCard ? Depo.LoadCardBranchId : SaveManager.BRANCH_AUTO, Scenes.Current);
    }

    /// <summary>Runs exactly one of the two, with the saves, bundles and atlases ready.</summary>
    protected Steps EnterStart(Steps firstStart, Steps loadLevel)
    {
        Log.Info("ENGINE= START LOCATION");
        Stage.Host.KeepAwake = true;
        var globals = Globals.Instance;
        Report(AnalyticsEvents.EVENT_OPEN_LOCATION);
        Tweens.KillAll();
        UIManagerNew.Instance.ActivateCover(true, Color.Black);
        yield return Wait.EndOfFrame;

        yield return Saves.WaitForLoad();
        yield return Wait.Until(() => globals.BundlesLoaded && globals.AtlasesLoaded);
        Saves.LoadGlobal();
        Log.Info("ENGINE= Save manager loaded");

        var isReturn = CurrentLevelHasSave();
        if (!isReturn)
            Report(AnalyticsEvents.EVENT_ENTER_LOCATION_FIRST_TIME);
        yield return Wait.For(isReturn ? loadLevel : firstStart);

        // A texture drawn before the window has it would stall that frame in play; under the cover the wait is not seen.
        var latest = Clock.Frame + Clock.FramesIn(MostTextureWait);
        yield return Wait.Until(() => Screen.TexturesDue == 0 || Clock.Frame >= latest);

        SaveManager.WarmUp();
        Delay.Instance.InvokeWithDelay(() => UIManagerNew.Instance.MakeFade(false, FadeDuration), FadeDelay);
        globals.AllLoaded = true;
        Log.Info("ENGINE= ALL LOADED");
    }

    /// <summary>How every first visit begins. It leaves Ziv inactive, for the arrival scene to bring him in.</summary>
    protected Wait FirstStartDefault(string startHelp = "na", bool astral = true) => Wait.For(BeginFirstVisit(startHelp, astral));

    /// <summary>How every return begins.</summary>
    /// <param name="cardId">The location's chapter; it has no effect.</param>
    protected Wait LoadDefault(int cardId = 0) => Wait.For(BeginReturn());

    private static void Report(string eventName) => Globals.Instance.AnalyticsEvent(eventName, new() { ["Location"] = Scenes.Current });

    private static bool LoadChosenSave()
    {
        if (Depo.DebugLoad)
        {
            Log.Info($"ENGINE= Debug load::{Depo.DebugLoadId}");
            Depo.DebugLoad = false;
            return Saves.DebugLoad(Depo.DebugLoadId);
        }
        return Depo.LoadCard ? LoadCard(Depo.LoadCardBranchId) : Saves.Load(SaveManager.BRANCH_AUTO);
    }

    private static bool LoadCard(int branch)
    {
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_LOAD_CARD, new() { ["CardId"] = branch, ["Location"] = Scenes.Current });
        Depo.LoadCard = false;
        if (!Saves.Load(branch))
            return false;
        Depo.ClearCardsOnSave = branch;
        return true;
    }

    private Steps BeginFirstVisit(string startHelp, bool astral)
    {
        Log.Info("LOCAL= Start first time");
        SoundManager.Instance.ResetSoundManager();
        yield return SoundManager.Instance.LoadSfx();

        FollowingCamera.Instance.CameraAct = CameraAction.FreeView;
        if (!Saves.Load(SaveManager.BRANCH_AUTO))
        {
            Abandon();
            yield break;
        }
        Stage.Host.PointerVisible = true;
        Ziv.Instance.isActive = false;
        HelpManager.Instance.WaitForHelp(startHelp);
        if (astral)
            AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
    }

    private Steps BeginReturn()
    {
        Log.Info($"LOCAL= Load level::{Scenes.Current}");
        yield return SoundManager.Instance.LoadSfx();

        Stage.Host.PointerVisible = true;
        if (!LoadChosenSave())
            Abandon();
    }

    // An unreadable save has already sent us to the menu; the location must not start and save over it.
    private void Abandon() => StopRoutines();
}
