namespace Game;

/// <summary>
/// For a hero without spikes, friendly figures come out in the sky a while after he lands, and a rainbow shows now here,
/// now there. <see cref="HideFun"/> sends the figures away for good; the rainbows go on.
/// </summary>
public sealed class RainbowController : StoryScript
{
    private const float FirstShow = 30;
    private const float Poll = 1;

    /// <summary>Holds the figure that only idles, "yoba2", and the overlay "rainbow".</summary>
    public required MultiObjectAnimation Fun;

    public required MultiObjectAnimation FunCat, FunCloud, FunYoba;

    /// <summary>Seconds between rainbows, least and most.</summary>
    public required Vector2 ShowDelay;

    /// <summary>Its x and y are the range of a rainbow's local x, its width and height the range of its local y.</summary>
    public required Rect ViewRect;

    private bool _hide;

    public void HideFun() => _hide = true;

    protected override void OnFirstFrame() => Run(Sky());

    private Steps Sky()
    {
        yield return Globals.Instance.WaitForLoad();
        if (Hero.SpikesCount != 0)
            yield break;
        yield return Seconds(FirstShow);
        Run(ElevatorFunCtrl(0.1f, Fun, null, "yoba2", null));
        Run(ElevatorFunCtrl(3, FunCat, "jump", "idle", "hide"));
        Run(ElevatorFunCtrl(6, FunCloud, "jump", "idle", "hide"));
        Run(ElevatorFunCtrl(9, FunYoba, "jump", "idle", "hide"));
        while (true)
        {
            var delay = Chance.Between(ShowDelay.X, ShowDelay.Y);
            var x = Chance.Between(ViewRect.X, ViewRect.Y);
            var y = Chance.Between(ViewRect.Width, ViewRect.Height);
            yield return Seconds(delay);
            if (Fun.GetAdditional("rainbow") is not { } rainbow)
                yield break;
            // The rainbow's parent stands at depth 0, so its world depth serves as its local one.
            rainbow.Owner.LocalPosition = new Vector3(x, y, rainbow.Owner.Position.Z);
            Fun.PlayAdditional("rainbow", hideAfterFinish: true);
        }
    }

    /// <summary>One figure: it comes out after its delay unless sent away before, and goes when it is.</summary>
    public Steps ElevatorFunCtrl(float delay, MultiObjectAnimation animObj, string? showAnim, string idleAnim, string? hideAnim)
    {
        Log.Info($"LOCAL= start fun::{animObj.Owner.Name}");
        yield return Seconds(delay);
        if (_hide)
            yield break;
        if (showAnim == null)
            animObj.PlayAdditional(idleAnim);
        else
            animObj.Play(showAnim, onComplete: () => animObj.Play(idleAnim));

        while (!_hide)
            yield return Seconds(Poll);
        Log.Info($"LOCAL= start hide fun::{animObj.Owner.Name}");
        if (hideAnim == null)
            animObj.ActivateAdditional(idleAnim, false);
        else
            animObj.Play(hideAnim, onComplete: () => animObj.Disable());
    }
}
