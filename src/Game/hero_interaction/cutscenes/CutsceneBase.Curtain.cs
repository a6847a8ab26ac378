namespace Game;

// How a scene takes the game over and hands it back. Each begin starts at once; a scene may wait for it or go on.
public abstract partial class CutsceneBase
{
    /// <summary>The following view comes to a hero across the widest view, and eases its zoom back, in well under this.</summary>
    private const float LongestLookBack = 4;

    private const float SettledZoom = 0.05f;

    /// <summary>Where <see cref="CommonCutsceneBegin()"/> takes the camera.</summary>
    public Vector2 CameraPosition;

    public float CameraZoom = 1;
    public float CameraTime = 1.5f;

    private readonly CSEvent _onCutsceneStart = new();
    private readonly CSEvent _onCutsceneEnd = new();
    private float _zoomBeforeCutscene;

    /// <summary>Stops the hero, moves the camera, and then starts the camera's own animation if one is named.</summary>
    public Routine CommonCutsceneBegin(float x, float y, float zoom, float time, string? cameraAnimation = null) =>
        Run(BeginAt(x, y, zoom, time, cameraAnimation));

    /// <summary>The same; the move always eases in and out, and the hero's layer stays where it is.</summary>
    public Routine CommonCutsceneBegin(
        float camStartPosX, float camStartPosY, Ease ease, float zoom, float time, string? cameraAnimation, bool syncZivLayerPos) =>
        CommonCutsceneBegin(camStartPosX, camStartPosY, zoom, time, cameraAnimation);

    /// <summary>With the camera move that the scene's fields give.</summary>
    public Routine CommonCutsceneBegin() => Run(BeginAsSet());

    /// <summary>Leaves the hero walking and the camera where it is.</summary>
    public Wait CommonCutsceneBegin(string? cameraAnimation)
    {
        Announce();
        TakeOver();
        Settle(cameraAnimation);
        return Wait.NextFrame;
    }

    public Wait CommonCutsceneEnd()
    {
        Log.Info($"ENGINE= Cutscene end::{Owner.Name}");
        _onCutsceneEnd.Invoke();
        View.CameraAct = CameraAction.FreeView;
        View.CamAnimator?.Stop();
        if (_zoomBeforeCutscene != 0)
            View.Zoom = _zoomBeforeCutscene;
        Mode = Globals.GameModes.Game;
        isPlaying = false;
        AbilityManager.Instance.ShowHidenAbilities();
        Hero.ClearPreCommands();
        Complete();
        return Wait.NextFrame;
    }

    protected Routine Begin(float x, float y, float zoom, float time = 1.5f, string? cameraAnimation = null) =>
        CommonCutsceneBegin(x, y, zoom, time, cameraAnimation);

    protected Routine Begin() => CommonCutsceneBegin();

    protected Wait BeginInPlace(string? cameraAnimation = null) => CommonCutsceneBegin(cameraAnimation);

    /// <summary>Begins close on Ziv where he stands, for a moment of his own; a walk he was on ends there.</summary>
    protected Steps BeginWhereHeStands()
    {
        var ziv = Hero.Owner;
        yield return Begin(ziv.Position.X, ziv.Position.Y + 1, zoom: 2, time: 1);
        if (Hero.CommandsCount > 0)
        {
            Hero.MoveToPoint(ziv.LocalPosition.X);
            yield return Seconds(1);
        }
    }

    protected Wait End() => CommonCutsceneEnd();

    /// <summary>
    /// Ends a scene that leaves the view away from Ziv, where he would be given back out of sight: the following view takes
    /// him up again at the zoom that the end gives back, and he is the player's once it shows him whole, or after a while
    /// in any case. From there the view is free, as after any scene.
    /// </summary>
    protected Steps EndOnZiv()
    {
        View.KillMoveToTweeners();
        View.CameraAct = CameraAction.Following;
        if (_zoomBeforeCutscene != 0)
            View.Zoom = _zoomBeforeCutscene;
        var latest = Clock.Frame + Clock.FramesIn(LongestLookBack);
        yield return Wait.Until(() => ShowsZiv() || Clock.Frame >= latest);
        yield return End();
    }

    protected void EndAndSave()
    {
        End();
        Autosave();
    }

    /// <summary>Tells whoever waits for the scene. <see cref="End"/> does this; a scene without an end does it itself.</summary>
    protected void Complete()
    {
        OnComplete?.Invoke();
        OnComplete = null;
    }

    // While the zoom still eases, a view that shows him now may lose him as it narrows.
    private static bool ShowsZiv() =>
        Math.Abs(View.ForceZoom - View.Zoom) < SettledZoom && View.ShowsWhole(Hero.SpriteAnimator.Sprite.Bounds);

    private static void LeaveAstral()
    {
        if (AstralController.Instance is { EnableAstral: true })
            AbilityManager.Instance.UseAstral();
    }

    private static void Settle(string? cameraAnimation)
    {
        if (!string.IsNullOrEmpty(cameraAnimation))
        {
            View.CamAnimator!.Running = true;
            View.CamAnimator.Play(cameraAnimation);
        }
        LeaveAstral();
        AbilityManager.Instance.HideAbilities();
    }

    private Steps BeginAt(float x, float y, float zoom, float time, string? cameraAnimation)
    {
        Announce();
        Hero.MoveToPoint(Hero.Owner.Position.X);
        TakeOver();
        yield return Look(x, y, zoom, time);
        Settle(cameraAnimation);
    }

    private Steps BeginAsSet()
    {
        Announce();
        TakeOver();
        LeaveAstral();
        yield return Look(CameraPosition.X, CameraPosition.Y, CameraZoom, CameraTime);
        Log.Info($"ENGINE= Cutscene begin 2::{Owner.Name}");
        AbilityManager.Instance.HideAbilities();
    }

    private void Announce()
    {
        Log.Info($"ENGINE= Cutscene begin::{Owner.Name}");
        isPlaying = true;
        _onCutsceneStart.Invoke();
    }

    private void TakeOver()
    {
        Mode = Globals.GameModes.Cutscene;
        View.CameraAct = CameraAction.CutScene;
        _zoomBeforeCutscene = View.Zoom;
    }

    public sealed class CSEvent : EventList;
}
