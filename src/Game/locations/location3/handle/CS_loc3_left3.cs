namespace Game;

/// <summary>He walks off into the clouds on the left, and comes back out of those on the right.</summary>
public sealed class CS_loc3_left3 : GiantScene
{
    public required MultiObjectAnimation Animations;
    public required ClickBubble ArrowLeft3ClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        yield return Seconds(1);
        yield return Look(5.2f, -1.3f, zoom: 2.4f, time: 1.25f);
        Disable(ArrowLeft3ClickBubble);
        Hero.PlaceZiv(14, -2, Directions.LEFT);
        // A narrow window would leave him just outside the picture.
        Look(7.5f, -1.3f, zoom: 2.4f, time: 1.2f);
        yield return Stride(10);
        yield return Wait.For(Shrug(Animations, "left3plechi"));
        End();
    }
}
