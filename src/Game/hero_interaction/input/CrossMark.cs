namespace Game;

/// <summary>Turns the pointer into a cross for a moment, to say that the hero cannot go there.</summary>
public sealed class CrossMark : Component
{
    public required ClipAnimator CrossAnim;

    /// <summary>How long the cross takes to vanish.</summary>
    public float FadeInTime = 1;

    /// <summary>How long the cross takes to appear.</summary>
    public float FadeOutTime = 1;

    private bool _busy;

    public void ShowMark()
    {
        if (!_busy)
            Run(Mark());
    }

    // Or a scene change in mid-mark would leave the player without a pointer.
    protected override void OnDisable()
    {
        if (_busy)
            SetBusy(false);
    }

    private Steps Mark()
    {
        SetBusy(true);
        CrossAnim.Owner.Position = Camera.Main!.ScreenToWorld(Input.Pointer).WithZ(Owner.Position.Z);
        CrossAnim.Play();
        SoundManager.Instance.PlaySound("no_way");
        SetAlpha(0);
        yield return new Sequence().Then(Fade(0, 1, FadeOutTime)).Then(Fade(1, 0, FadeInTime)).On(this).Done;
        CrossAnim.Stop();
        SetBusy(false);
    }

    private Tween Fade(float from, float to, float seconds) => Tween.Value(from, to, seconds, SetAlpha).Eased(Ease.InOutQuad);

    private void SetAlpha(float alpha) => CrossAnim.Sprite.Color = new Color(1, 1, 1, alpha);

    private void SetBusy(bool busy) => (_busy, CrossAnim.Owner.Active, Stage.Host.PointerVisible) = (busy, busy, !busy);
}
