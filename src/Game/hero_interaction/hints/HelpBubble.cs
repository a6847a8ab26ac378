/*
 * Grows three bubble parts from one point to their own places while a clip or an atlas movie
 * plays. Show first settles where the bubble stands, then pops the parts and, unless cutscenes are
 * allowed, watches for a reason to close. Hide hands back the camera, reports completion and
 * shrinks the parts, and PutAway switches them off once that is over. The parts stay active until
 * then, so an active PartS can also mean a bubble that is closing.
 */
namespace Game;

/// <summary>A thought bubble with a clip in it. It pops out of the hero, or stands in the scene and has the camera come.</summary>
public sealed class HelpBubble : HelpObject
{
    private const float ShowTime = 0.25f;
    private const float Depth = -60;

    public required Sprite PartS, PartM, PartL;

    /// <summary>The bubble closes when its clip ends.</summary>
    public required ClipAnimator Animator;

    /// <summary>The large part's scale.</summary>
    public float Zoom = 1;

    public bool FixedPosition, DontAffectCamera;
    public Vector2 CameraPosition;
    public float CameraZoom = 1;
    public bool FixedAngle = true;

    private (Vector3 Position, float Zoom, CameraAction Mode) _cameraBefore;
    private Action? _onComplete;
    private Tween? _closing;

    /// <summary>
    /// The homes are read on first use, before Show collapses the parts to zero; read any later,
    /// they would be lost.
    /// </summary>
    private (SceneObject Part, Vector3 Home)[] Parts =>
        field ??= [.. new[] { PartS, PartM, PartL }.Select(part => (part.Owner, part.Owner.LocalPosition))];

    private bool TakesCamera => FixedPosition && !DontAffectCamera;

    /// <summary>Asking for a bubble that is already up closes it.</summary>
    public override void Show(Action? onComplete, Vector3 pivot)
    {
        Log.Info($"ENGINE= Show help bubble::{Owner.Name}");
        if (PartS.Owner.Active)
        {
            Hide();
            return;
        }

        _onComplete = onComplete;
        TakePlace(pivot);
        foreach (var (part, home) in Parts)
        {
            (part.LocalPosition, part.LocalScale, part.Active) = (Vector3.Zero, Vector3.Zero, true);
            Pop(part, home, part == PartL.Owner ? Zoom : 1);
        }

        if (Animator.Owner.Get<IAtlasMovie>() is { } movie)
            movie.Play();
        else
            Animator.Play();
        if (!CutsceneShow)
            HideWhen(0.2f, IsInTheWay);
    }

    public override void Hide()
    {
        // Shrinking parts are still active, so it is the running _closing that keeps a second Hide
        // from calling _onComplete again.
        if (!PartS.Owner.Active || _closing is { IsPlaying: true })
            return;

        var camera = FollowingCamera.Instance;
        // Taken before _onComplete runs, so a change of mode in the callback does not alter the
        // decision below.
        var mayMoveCamera = MayMoveCamera;
        if (TakesCamera && mayMoveCamera)
        {
            camera.CameraAct = _cameraBefore.Mode;
            camera.MoveTo(_cameraBefore.Position.X, _cameraBefore.Position.Y, _cameraBefore.Zoom, 1);
        }
        _onComplete?.Invoke();
        // This follows the return to the saved camera mode, so with an active hero FreeView has
        // the last word.
        if (Ziv.Instance.isActive && !DontAffectCamera && mayMoveCamera)
            camera.CameraAct = CameraAction.FreeView;

        StopRoutines();
        Array.ForEach(Parts, it => Pop(it.Part, Vector3.Zero, 0));
        // The pause is as long as the shrinking tweens, so the parts are not switched off in
        // mid-shrink.
        _closing = new Sequence().Pause(ShowTime).On(this).OnComplete(PutAway);
    }

    protected override void OnFirstFrame()
    {
        Animator.Completed = (_, _) => Hide();
        Owner.MoveToLocalZ(-100);
    }

    protected override void OnLateFrame()
    {
        if (FixedAngle && PartS.Owner.Active)
            Owner.Angle = 0;
    }

    private static void Pop(SceneObject part, Vector3 position, float scale)
    {
        part.MoveLocalTo(position, ShowTime);
        part.ScaleTo(scale, ShowTime);
    }

    /// <summary>
    /// Used only when CutsceneShow is false, hence a cutscene is in the way without further
    /// question. In Game only astral is, and in other modes ActiveCutsceneShow decides.
    /// </summary>
    private bool IsInTheWay() => Mode == Globals.GameModes.Game ? IsAstral : Mode == Globals.GameModes.Cutscene || !ActiveCutsceneShow;

    private void TakePlace(Vector3 pivot)
    {
        // A fixed bubble that leaves the camera alone matches no branch and stays where the scene
        // put it.
        if (TakesCamera)
        {
            var camera = FollowingCamera.Instance;
            _cameraBefore = (camera.Owner.Position, camera.ForceZoom, camera.CameraAct);
            camera.CameraAct = CameraAction.CutScene;
            camera.MoveTo(CameraPosition.X, CameraPosition.Y, CameraZoom, 1, Ease.InOutCubic, crop: true);
        }
        else if (!FixedPosition && Ziv.Instance.isActive)
        {
            RideOnHero(Depth);
        }
        else if (!FixedPosition)
        {
            Owner.Position = pivot.WithZ(pivot.Z + Depth);
        }
    }

    private void PutAway()
    {
        Animator.Stop();
        // RideOnHero may have made the hero its parent, so it is taken off him here.
        Owner.SetParent(HelpManager.Instance.Owner);
        Array.ForEach(Parts, it => it.Part.Active = false);
    }
}
