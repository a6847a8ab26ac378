namespace Game;

/// <summary>The same for an animation, whose spikes are clips of their own that are kept in step with it.</summary>
public sealed class HornsController : HornsSpriteController
{
    public required ClipAnimator MainAnim;

    /// <summary>Added to a horn's x when it is mirrored.</summary>
    public float FlipShiftLeft;

    public float FlipShiftRight;

    /// <summary>Follows the main animation also while that is not playing, for those that are stepped by hand.</summary>
    public bool Static;

    public bool DisableFlip;

    private HornData[]? _hornsData;

    private bool IsDrawn => Owner.Get<Sprite>()?.Running != false;

    protected override void OnEnable()
    {
        if (_hornsData == null)
        {
            _hornsData = [.. Horns.Select(horn => new HornData(horn.Need<ClipAnimator>(), horn.LocalPosition.X))];
            Array.ForEach(_hornsData, AlignHorn);
        }
        base.OnEnable();
    }

    protected override void OnLateFrame()
    {
        foreach (var horn in _hornsData!)
        {
            if (Static || MainAnim.Playing)
                AlignHorn(horn);
            else
                horn.HornAnimator.Sprite.Running = IsDrawn;
        }
    }

    private void AlignHorn(HornData horn)
    {
        var sprite = horn.HornAnimator.Sprite;
        horn.HornAnimator.SetFrame(MainAnim.CurrentFrame);
        sprite.Running = IsDrawn;
        if (DisableFlip)
            return;
        sprite.FlipX = MainAnim.Sprite.FlipX;
        sprite.Owner.LocalPosition = sprite.Owner.LocalPosition.WithX(horn.Xpos + (sprite.FlipX ? FlipShiftLeft : FlipShiftRight));
    }

    private readonly record struct HornData(ClipAnimator HornAnimator, float Xpos);
}
