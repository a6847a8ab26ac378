namespace Game;

public sealed partial class Globals
{
    private const float CloudPatienceSeconds = 3;

    private Func<string>? _nextScene;
    private bool _skipLoading;
    private bool _loadScene;

    /// <summary>Goes there through the transition scene. A scene that does not exist leads to the main menu.</summary>
    public void LoadScene(string sceneName) => Leave(sceneName, skipLoading: false);

    /// <summary>For a destination that the cloud may still change: it is asked for again once the saves are in step.</summary>
    public void LoadScene(Func<string> sceneName) => Leave(() => Known(sceneName()), skipLoading: false);

    public void LoadWithoutLoadingScreen(string sceneName) => Leave(sceneName, skipLoading: true);

    protected override void OnFrame()
    {
        if (!_loadScene)
            return;
        _loadScene = false;
        if (_skipLoading)
            Scenes.Load(_nextScene!());
        else
            Loader.Begin(_nextScene!());
    }

    // Names come out of save files too, so they are only ever looked up.
    private static string Known(string sceneName)
    {
        if (sceneName != Loader.SceneName && Scenes.Exists(sceneName))
            return sceneName;
        Log.Error($"ENGINE= Unknown scene::{sceneName}");
        Depo.LoadCard = Depo.DebugLoad = false;
        return nameof(Locations.MainMenu);
    }

    private void Leave(string sceneName, bool skipLoading)
    {
        var known = Known(sceneName);
        Leave(() => known, skipLoading);
    }

    private void Leave(Func<string> nextScene, bool skipLoading)
    {
        (_nextScene, _skipLoading) = (nextScene, skipLoading);
        Run(PrepareToLeave());
    }

    private Steps PrepareToLeave()
    {
        // Twice, because whoever waited for a killed tween may start another.
        Tweens.KillAll();
        yield return Wait.EndOfFrame;
        Tweens.KillAll();
        yield return Wait.EndOfFrame;

        Log.Info("ENGINE= Wait google play saves sync");
        var synced = false;
        SaveManager.Instance.Depart(_nextScene!());
        SaveManager.Instance.SyncWithGoogleSaves(() => synced = true);
        yield return Helpers.WaitAtMost(CloudPatienceSeconds, () => synced);
        _loadScene = true;
    }
}
