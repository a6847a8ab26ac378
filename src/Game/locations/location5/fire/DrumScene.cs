namespace Game;

/// <summary>A scene at the drum by the fire.</summary>
public abstract class DrumScene : CutsceneBase
{
    public required MultiObjectAnimation Fire;

    /// <summary>Where the view stands while Ziv is busy at the drum, but not yet playing.</summary>
    protected Routine BeginByTheFire() => Begin(52, 1.5f, zoom: 1.5f);

    /// <summary>Both beat effects, shown or faded out together.</summary>
    protected Sprite[] BeatLights() =>
        [.. new[] { "fx1", "fx2" }.Select(name => Fire.GetAdditional(name)).OfType<ClipAnimator>().Select(fx => fx.Sprite)];
}
