/*
 * Runs the menu's opening as one routine, Start, begun on the first frame. Behind a black fade it
 * waits for the bundle and atlas flags of Globals; CountUp then fills the bar, pausing halfway for
 * the services, and the saves are read. The rest is a chain of callbacks: the tween in
 * HideProgress calls EnableButtons, whose own tweens end in ComeAlive. EnableButtons asks
 * SaveManager what to offer, so it has to follow the loading of the saves.
 */
namespace Game;

/// <summary>Raises the curtain on the main menu: settings, the progress bar, the saves, and then the buttons.</summary>
public sealed partial class MainMenuStart : Component
{
    private const string VersionKey = "Version";
    private const float ProgressStepSeconds = 0.0175f;
    private const int ServicesStep = 50;
    private const float ProgressHideSeconds = 0.7f;

    public required SceneObject ButtonNewGame, ButtonContinue, ButtonExit, ButtonLoad, ButtonCredits, ButtonFB;
    public required Box BottomButtons;

    /// <summary>The decorations, which come alive after the buttons.</summary>
    public ClipAnimator[] Animators = [];

    public required SceneObject ProgressBarHolder;
    public required Image ProgressBar;
    public required Label ProgressLabel;
    public required Voice Music;
    public required Image Fade;
    public required GooglePlayButtonCtrl GPButtonCtrl;

    public static string CurrentPlatform() => Stage.Host.PlatformName;

    public static void CheckVersion()
    {
        // A missing entry reads as 1, which differs from the current 2, so a new install gets the
        // number written as well. Other preferences are left as they are.
        if (Preferences.GetInt(VersionKey, 1) != Depo.Version)
            Preferences.Set(VersionKey, Depo.Version);
    }

    public void EnableButtons()
    {
        Log.Info("ENGINE= Enable buttons");
        // All six shrink to nothing first, so that an offered button does not flash at full size
        // when it is switched on below.
        foreach (var button in new[] { ButtonNewGame, ButtonContinue, ButtonExit, ButtonLoad, ButtonCredits, ButtonFB })
            button.LocalScale = Vector3.Zero;

        // A finished game offers New Game even if there is a save to continue, and keeps Load
        // whether or not there are cards.
        var finished = Preferences.Has(Depo.FinishGameMark);
        var continues = !finished && SaveManager.Instance.CanContinue;
        List<SceneObject> offered = [continues ? ButtonContinue : ButtonNewGame, ButtonLoad, ButtonCredits, ButtonFB, ButtonExit];
        if (!finished && !continues && !SaveManager.Instance.HasCards)
        {
            offered.Remove(ButtonLoad);
            BottomButtons.Position = new Vector2(-60, 0);
        }

        // The buttons grow in list order, 0.7 seconds each after the half-second pause: five take
        // 0.5 + 5 × 0.7 = 4 seconds, four take 3.3.
        var entrance = new Sequence().Pause(0.5f);
        foreach (var button in offered)
            entrance.Then(button.SetActive(true).ScaleTo(1, ProgressHideSeconds).Eased(Ease.OutBack));
        entrance.On(this).OnComplete(ComeAlive);
        GPButtonCtrl.Activate();
        Log.Info("ENGINE= Buttons enabled");
    }

    protected override void OnFirstFrame() => Run(Start());

    private static void ApplySettings()
    {
        // Without settings the store type stays at the default set in Depo.
        if (Depo.CurrentSettings is { } settings)
            Depo.StoreType = settings.CurrentStoreType;
        Log.Info(Depo.CurrentSettings == null ? "Settings is NULL" : "Settings is OK");
        Log.Enabled = LogManager.IsWriting;
        CheckVersion();
    }

    private static void DismissSoundManager()
    {
        // HasInstance is asked before Instance, so that a manager is not called up merely to be
        // destroyed.
        if (Scenes.CurrentIndex != 0 || !SoundManager.HasInstance)
            return;
        SoundManager.Instance.ResetSoundManager();
        SoundManager.Instance.Owner.Destroy();
    }

    private Steps Start()
    {
        (Fade.Owner.Active, Fade.Color) = (true, Color.Black);
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => Globals.Instance.BundlesLoaded);
        yield return Wait.EndOfFrame;
        // Depo outlives the scene, so a later visit to the menu reuses the settings loaded by the
        // first.
        Depo.CurrentSettings ??= Assets.LoadData<Settings>("Settings");
        yield return Wait.EndOfFrame;
        ApplySettings();
        Log.Info("ENGINE= Start main menu");
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => Globals.Instance.AtlasesLoaded);
        (Fade.Owner.Active, Fade.Color) = (false, Color.Clear);

        yield return Wait.For(CountUp());
        Log.Info("ENGINE= SaveManager WaitForLoad");
        yield return SaveManager.Instance.WaitForLoad();
        Log.Info("ENGINE= SaveManager LoadGlobal");
        SaveManager.Instance.LoadGlobal();
        Stage.Host.PointerVisible = true;
        // This only starts the tween: the steps below run at once, and the buttons come about 0.7
        // seconds later.
        HideProgress();
        DismissSoundManager();
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_GAME_START, new() { ["Platform"] = CurrentPlatform() });
        Log.Info("ENGINE= START FINISH");
    }

    private Steps CountUp()
    {
        // The bar measures time, not work: 101 steps of 0.0175 seconds make about 1.8 seconds,
        // plus whatever the services take.
        for (var percent = 0; percent <= 100; percent++)
        {
            // The label is written after this wait, so the bar rests at 49 % while the services
            // load; offline the step is skipped.
            if (percent == ServicesStep && Stage.Host.IsOnline)
                yield return LoadServices();
            ProgressLabel.Text = $"{percent} %";
            ProgressBar.Fill = percent / 100f;
            yield return Wait.Seconds(ProgressStepSeconds);
            Log.Info($"ENGINE= load main menu::{percent + 1}");
        }
    }

    private void HideProgress()
    {
        Log.Info("ENGINE= Hide progress bar");
        ProgressBarHolder.ScaleTo(0, ProgressHideSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            Log.Info("Enable buttons");
            EnableButtons();
        });
    }

    private void ComeAlive()
    {
        // Silenced before it plays, so that the fade rises from nothing to full over 3 seconds.
        Music.Volume = 0;
        Music.Play();
        Music.FadeTo(1, 3);
        // Each decoration draws its own delay of up to 1.5 seconds, so that they do not move in
        // step.
        foreach (var animator in Animators)
            Delay.Instance.InvokeWithDelay(animator.Play, Chance.Between(0, 1.5f));
    }
}
