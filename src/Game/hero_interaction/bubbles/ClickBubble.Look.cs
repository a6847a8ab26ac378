namespace Game;

public sealed partial class ClickBubble
{
    public const float ActionShowTime = 0.5f;
    public const float ActionHideTime = 0.5f;
    public const float ActionShowDelta = 0.25f;

    public required Sprite BubbleS;
    public required Sprite BubbleM;
    public required Sprite BubbleL;
    public required Sprite BubbleLight;
    public required Sprite Icon;

    private Sprite[] _sprites = [];
    private Tween? _motion;

    public Vector3 PosM { get; private set; }

    public Vector3 PosL { get; private set; }

    /// <summary>Keeps its size on the screen at any zoom.</summary>
    public void Scale() => Owner.LocalScale = new Vector3(1.5f / FollowingCamera.Instance.ForceZoom);

    public void Show() => Helpers.SetActiveSprites(_sprites, true);

    public void Hide()
    {
        _motion?.Kill();
        Helpers.SetActiveSprites(_sprites, false);
        SetTappable(false);
        (Phase, _tappedEarly) = (Phases.Away, false);
    }

    public void SetTappable(bool tappable)
    {
        BubbleCollider.Running = tappable;
        AdditionalCollidersSetActive(tappable);
    }

    /// <summary>Its own collider is live from the start, so that a quick tap does not go through to the floor.</summary>
    public void PopUp(Action onComplete)
    {
        (Phase, _tappedEarly) = (Phases.Appearing, false);
        BubbleCollider.Running = true;
        Scale();
        Show();
        Animate(PosM, PosL, ActionShowTime - ActionShowDelta, Tween.Value(0, 1, ActionShowTime, Swell).Eased(Ease.OutBounce), onComplete);
    }

    /// <summary>Up: now it clicks, and an early tap counts if the bubble may still be used.</summary>
    public void Appeared()
    {
        Phase = Phases.Up;
        SetTappable(true);
        if (_tappedEarly && CanShow && IsClickable)
            Click();
        _tappedEarly = false;
    }

    /// <summary>Keeps its collider until it has gone, and clicks no more.</summary>
    public void Shrink(Action onComplete)
    {
        (Phase, _tappedEarly) = (Phases.Going, false);
        Animate(Tucked(PosM), Tucked(PosL), ActionHideTime, Tween.Value(1, 0, ActionHideTime, Swell).Eased(Ease.Linear), onComplete);
    }

    protected override void OnFirstFrame()
    {
        _sprites = [BubbleL, BubbleM, BubbleS, BubbleLight, Icon];
        (PosM, PosL) = (BubbleM.Owner.LocalPosition, BubbleL.Owner.LocalPosition);
        (BubbleM.Owner.LocalPosition, BubbleL.Owner.LocalPosition) = (Tucked(PosM), Tucked(PosL));
        Swell(0);
        Hide();
    }

    private static Vector3 Tucked(Vector3 rest) => Vector2.Zero.WithZ(rest.Z);

    private void Animate(Vector3 middle, Vector3 large, float flight, Tween swelling, Action onComplete) => _motion = new Sequence()
        .Then(swelling).With(BubbleM.Owner.MoveLocalTo(middle, flight)).With(BubbleL.Owner.MoveLocalTo(large, flight))
        .On(this).OnComplete(onComplete);

    private void Swell(float size)
    {
        foreach (var sprite in _sprites)
            sprite.Scale = new(size);
    }
}
