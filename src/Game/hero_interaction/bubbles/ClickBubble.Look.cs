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
    }

    public void SetTappable(bool tappable)
    {
        BubbleCollider.Running = tappable;
        AdditionalCollidersSetActive(tappable);
    }

    public void PopUp(Action onComplete)
    {
        Scale();
        Show();
        Animate(PosM, PosL, ActionShowTime - ActionShowDelta, Tween.Value(0, 1, ActionShowTime, Swell).Eased(Ease.OutBounce), onComplete);
    }

    public void Shrink(Action onComplete) =>
        Animate(Tucked(PosM), Tucked(PosL), ActionHideTime, Tween.Value(1, 0, ActionHideTime, Swell).Eased(Ease.Linear), onComplete);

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
