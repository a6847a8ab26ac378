namespace Game;

/// <summary>
/// What the scenes with the big spider share: the spider, and the view down at it where it hangs under the bough. From
/// there Ziv, up on the bough, shows only from the neck down, so each scene looks back up at him before it lets him go.
/// </summary>
public abstract class SpiderScene : CutsceneBase
{
    private const float Zoom = 1.6f;

    /// <summary>How far above the view's middle Ziv's origin stands on the bough, as the bough's own views have it.</summary>
    private const float BoughLift = 0.2f;

    /// <summary>Main clips "idle1", "throw2", "swap", "idle3"; overlay "bubble1".</summary>
    public required MultiObjectAnimation Spider;

    protected Routine SpiderBegin() => Begin(3.25f, -3.25f, zoom: Zoom, time: 1.5f);

    protected Steps SpiderEnd()
    {
        var ziv = Hero.Owner.Position;
        yield return Look(ziv.X, ziv.Y - BoughLift, Zoom, 1);
        yield return End();
    }
}
