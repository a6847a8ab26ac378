namespace Game;

/// <summary>Ziv jumps for the handle by way of the giant's lashes, which flick him over the nose.</summary>
public sealed class CS_loc3_left1 : GiantScene
{
    public required MultiObjectAnimation Eye1;
    public required ClickBubble ArrowLeft1ClickBubble, ArrowLeft2ClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(0, 0, zoom: 1.1f);
        Disable(ArrowLeft1ClickBubble);
        Enable(ArrowLeft2ClickBubble);
        Sfx("l03_s02_sound_01", at: 0.3f);
        Sfx("l03_s02_sound_02", at: 1);
        yield return Eye1.Play("left1", onStart: HideHero);
        ReturnHero(-0.31f, Standing, Directions.RIGHT);
        Eye1.Play("idle");
        End();
    }
}
