/*
 * Reads the global save data before drawing the chapter cards, and adds continue, new game and a
 * log switch to the shared menu. A new game drops the preferences at once, but the saves only when
 * the screen is black.
 */
namespace Game;

public sealed class MainMenuController : MainMenuBase
{
    public void PressContinue() => Continue();

    public void PressNewGame()
    {
        Preferences.DeleteAll();
        MakeFade(() =>
        {
            // Has to be read before ClearSaves, after which the earlier save can't be seen.
            Depo.CanSkipIntro = SaveManager.Instance.HasSave;
            SaveManager.Instance.ClearSaves();
            Globals.Instance.LoadWithoutLoadingScreen("Logo");
        });
    }

    public void OnOffDebugLog()
    {
        Log.Enabled = !Log.Enabled;
        Log.Info($"Log enabled::{Log.Enabled}");
    }

    protected override void OnFirstFrame()
    {
        SaveManager.Instance.LoadGlobal();
        LoadCardsImages();
    }
}
