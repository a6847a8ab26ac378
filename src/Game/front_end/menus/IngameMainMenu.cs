/*
 * Toggles the menu behind the HUD's cover: fade to black, swap what is shown, fade back, then
 * settle the flags. Escape and Resume both enter at OpenMainMenu. _process turns away further
 * toggles from the first fade until Settle runs after the last one, which is also when _opened,
 * the global menu flag and the mouse lock change together.
 */
namespace Game;

/// <summary>The menu laid over a location, which runs on behind it, muted and deaf to the pointer.</summary>
public sealed class IngameMainMenu : MainMenuBase
{
    public required SceneObject Canva, Back;
    public required SceneObject NewGameButton, ResumeGameButton, LoadButton, ExitButton, FacebookButton, CreditsButton;
    public required SceneObject BottomButtons;
    public required ClipAnimator[] Animators;
    public required Voice Music;

    private const float OpeningCameraY = -3.8f;

    private bool _opened;
    private bool _process;

    private static UIManagerNew Hud => UIManagerNew.Instance;

    /// <summary>Opens the menu, or closes it. Closing is always allowed, since a scripted scene may have begun behind it.</summary>
    public void OpenMainMenu()
    {
        if (_process || (!_opened && Globals.Instance.GameMode != Globals.GameModes.Game))
            return;
        _process = true;
        if (_opened)
            Close();
        else
            Open();
    }

    public void Resume() => OpenMainMenu();

    public void NewGame() => Hud.MakeFade(true, FadeDuration, () =>
    {
        // Running tweens are stopped before the scene they act on is replaced.
        Tweens.KillAll();
        SaveManager.Instance.ClearSaves();
        Scenes.Load("Logo");
    });

    /// <summary>
    /// The event belongs to the class and not to this menu, so OnDisable has to take the handler
    /// off again, or a menu that is gone would still answer Escape.
    /// </summary>
    protected override void OnEnable() => InputController.OnEscape += OpenMainMenu;

    protected override void OnDisable() => InputController.OnEscape -= OpenMainMenu;

    private void Open()
    {
        LayOut();
        Hud.MakeFade(true, FadeDuration, () =>
        {
            Show(true);
            Hud.MakeFade(false, FadeDuration, () =>
            {
                Settle(true);
                // Close fades the music to 0, so a second opening would be silent without this.
                Music.Volume = 1;
                Music.Play();
                Array.ForEach(Animators, animator => animator.Play());
            });
        });
    }

    private void Close()
    {
        Music.FadeTo(0, FadeDuration);
        Hud.MakeFade(true, FadeDuration, () =>
        {
            // This only starts the fade back. The lines below it run at once, while the cover is
            // still black, and Settle follows when it is clear.
            Hud.MakeFade(false, FadeDuration, () => Settle(false));
            Array.ForEach(Animators, animator => animator.Stop());
            Show(false);
        });
    }

    private void LayOut()
    {
        // The last visit may have ended on the cards page, with the holder slid away, so the home
        // page is put back first.
        MainHolder.LocalPosition = MainHolder.LocalPosition.WithY(0);
        MenuCamera.LocalPosition = MenuCamera.LocalPosition.WithY(OpeningCameraY);
        LoadCardsImages();
        NewGameButton.Active = false;
        ResumeGameButton.Active = CreditsButton.Active = FacebookButton.Active = ExitButton.Active = true;
        LoadButton.Active = SaveManager.Instance.HasSave;
        // With no save the load button is gone, and the row moves to x -60.
        BottomButtons.LocalPosition = new Vector3(LoadButton.Active ? 0 : -60, 0, 0);
    }

    private void Show(bool shown)
    {
        Canva.Active = Back.Active = MenuCamera.Active = shown;
        Hud.SetVisible(!shown);
        SoundManager.Instance.Mute(shown);
    }

    private void Settle(bool opened)
    {
        _opened = Globals.Instance.IngameMainMenu = InputController.Instance.DisableMouse = opened;
        _process = false;
    }
}
