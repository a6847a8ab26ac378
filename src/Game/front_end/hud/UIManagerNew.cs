namespace Game;

/// <summary>The HUD: its buttons, and the cover through which every scene fades to black and back.</summary>
public sealed class UIManagerNew : Component
{
    public required Image Fade;
    public HoverTypes HoverType;

    private const float MenuBackAspect = 1.33f;

    private SceneObject _mainMenuHandler = null!;

    public enum HoverTypes
    {
        None,
        Button,
    }

    public static UIManagerNew Instance { get; private set; } = null!;

    /// <param name="fade">To black, or else from black to clear. A fade that is already running goes on too.</param>
    public void MakeFade(bool fade, float duration, Action? callback = null)
    {
        Log.Info($"Make fade::{fade}");
        ActivateCover(true, fade ? Color.Clear : Color.Black);
        Fade.TintTo(fade ? Color.Black : Color.Clear, duration).Eased(Ease.Linear).OnComplete(() =>
        {
            callback?.Invoke();
            if (!fade)
                Fade.Owner.Active = false;
        });
    }

    public void ActivateCover(bool active, Color color)
    {
        Fade.Color = color;
        Fade.Owner.Active = active;
    }

    public void SetVisible(bool visible) => Owner.Need<Canvas>().Running = visible;

    public void OnHoverOn(HoverTypes type)
    {
        HoverType = type;
        SetHover(true);
    }

    public void OnHoverOff()
    {
        HoverType = HoverTypes.None;
        SetHover(false);
    }

    public void Help()
    {
        Log.Info("Help");
        if (Globals.Instance.GameMode != Globals.GameModes.Game || Ziv.Instance is { State: Ziv.States.Idle, CommandsCount: 0 })
            HelpManager.Instance.ShowHelp();
    }

    /// <summary>What the HUD's menu button does.</summary>
    public void OpenMainMenu() => _mainMenuHandler.Need<IngameMainMenu>().OpenMainMenu();

    /// <summary>Drives a menu that starts inactive. Ours stays active to hear Escape, so nothing is bound to this.</summary>
    public void MainMenu()
    {
        Log.Info("Show main menu");
        if (Globals.Instance.GameMode != Globals.GameModes.Game)
            return;
        if (!_mainMenuHandler.Active)
        {
            MakeFade(true, 1, ActivateMenu);
        }
        else if (_mainMenuHandler.Need<Voice>().IsPlaying)
        {
            SetVisible(true);
            MakeFade(false, 1, DeactivateMenu);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _mainMenuHandler = Assets.Need<Template>("Prefabs/UI/IngameMainMenu").Spawn();
    }

    protected override void OnDestroy() => Instance = null!;

    // The pointer also leaves a button as its scene goes, and the loader that follows has no input hub.
    private static void SetHover(bool hover)
    {
        if (InputController.Instance is { } input)
            input.isHoverUI = hover;
    }

    private void ActivateMenu()
    {
        _mainMenuHandler.Active = true;
        var size = Screen.Width / Screen.Height / MenuBackAspect;
        _mainMenuHandler.Child("Back")!.LocalScale = new Vector3(size, size, 1);
        SoundManager.Instance.Mute(true);
        foreach (var animator in _mainMenuHandler.GetAll<ClipAnimator>())
            animator.Play();
        _mainMenuHandler.Need<Voice>().Play();
        SetVisible(false);
    }

    private void DeactivateMenu()
    {
        FollowingCamera.Instance.Running = true;
        SoundManager.Instance.Mute(false);
        foreach (var animator in _mainMenuHandler.GetAll<ClipAnimator>())
            animator.Stop();
        _mainMenuHandler.Need<Voice>().Stop();
        _mainMenuHandler.Active = false;
    }
}
