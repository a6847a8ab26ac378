namespace Game;

// The moves and fades that scripts ask for.
public sealed partial class FollowingCamera
{
    private const float FadeTime = 5;

    public required Sprite Cover;

    private Tween? _moveTween, _zoomTween;
    private bool _coverProgress;

    /// <summary>Replaces the last such move. With <paramref name="crop"/> the goal is kept within the soft borders.</summary>
    public Tween MoveTo(float posX, float posY, float zoom, float time, Ease ease = Ease.InOutQuad, bool crop = false)
    {
        var target = new Vector3(posX, posY, Depth);
        KillMoveToTweeners();
        _moveTween = Owner.MoveTo(crop ? CropPositionSoft(target).WithZ(Depth) : target, time).Eased(ease);
        _zoomTween = ZoomTo(zoom, time, ease);
        return _moveTween;
    }

    /// <summary>Runs beside any earlier move, and ends on arrival.</summary>
    public Wait MoveTo(Vector3 targetCoord, float zoom, float time, Ease ease)
    {
        var move = Owner.MoveTo(targetCoord, time).Eased(ease);
        ZoomTo(zoom, time, ease);
        return move.Done;
    }

    public Tween MoveToZiv(float shiftX, float shiftY, float zoom, float time, Ease ease, bool cameraCrop)
    {
        var hero = Ziv.Instance.Owner.Position;
        var move = MoveTo(hero.X + shiftX, hero.Y + shiftY, zoom, time, ease);
        return cameraCrop ? move.OnUpdate(() => Owner.Position = _tough.Uncrossed.Crop(Owner.Position)) : move;
    }

    public Tween MoveToCrop(float time, Ease ease) => Owner.MoveTo(CropPosition(Owner.Position), time).Eased(ease);

    public Tween MoveToCropSoft(float time, Ease ease) => Owner.MoveTo(CropPositionSoft(Owner.Position), time).Eased(ease);

    public void KillMoveToTweeners()
    {
        _moveTween?.Kill();
        _zoomTween?.Kill();
    }

    /// <summary>Is dropped, callback and all, during another fade or when the cover is already that way.</summary>
    public void CoverSetActive(bool active, Action? callback = null)
    {
        if (!_coverProgress && Cover.Owner.Active != active)
            CoverSetActive(active, FadeTime, callback);
    }

    public void CoverSetActive(bool active, float time, Action? callback = null)
    {
        _coverProgress = true;
        Cover.Owner.Active |= active;
        Cover.DoFadeColor(Color.Black.WithAlpha(active ? 1 : 0), time, () =>
        {
            (_coverProgress, Cover.Owner.Active) = (false, active);
            callback?.Invoke();
        });
    }

    private Tween ZoomTo(float zoom, float time, Ease ease) =>
        Tween.To(() => ForceZoom, value => ForceZoom = value, zoom, time).Eased(ease).On(this);
}
