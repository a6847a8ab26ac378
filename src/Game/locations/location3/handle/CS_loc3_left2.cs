namespace Game;

/// <summary>He tiptoes over the cheek to the ear, comes within an inch of the handle, and falls off.</summary>
public sealed class CS_loc3_left2 : GiantScene
{
    public required MultiObjectAnimation Animations;
    public required ClickBubble ArrowLeft2ClickBubble, ArrowLeft3ClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(-5, -1, zoom: 2);
        Disable(ArrowLeft2ClickBubble);
        Enable(ArrowLeft3ClickBubble);
        Sfx("l03_s03_sound_01", at: 0.2f);
        Sfx("l03_s03_sound_02", at: 2);
        Sfx("l03_s03_sound_03", at: 12.3f);
        yield return Animations.Play("left2", onStart: HideHero);
        Hero.PlaceZiv(-8.26f, -2.25f, Directions.LEFT);
        yield return Wait.For(Shrug(Animations, "left2plechi"));
        End();
    }
}
