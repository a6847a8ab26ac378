namespace Game;

/// <summary>Ziv opens the snow lamp's socket, screws the lamp in and clamps it: now the snow mode can be chosen.</summary>
public sealed class CS_loc4_ElevatorPlugSnow : CutsceneBase
{
    public required MultiObjectAnimation Plug;

    /// <summary>The socket's clamp, which the clip takes off and puts back.</summary>
    public required SceneObject Patron;

    public required MultiObjectAnimation LampsPhiz, LampsAstral;
    public required ClickBubble PlugSnowClickBubble;

    /// <summary>Where the clip gives Ziv back.</summary>
    public Vector2 ZivPos = new(-37.04f, -5.98f);

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        Disable(PlugSnowClickBubble);
        HideHero();
        Inventory.Remove(ItemTypes.LampSnow, playAnim: true);
        Sfx("l08d_sound_10");
        var plugging = Plug.Play("snow", onTrigger: SfxOfFrame);
        yield return Plug.WaitForAnimationTrigger();
        Patron.Active = false;
        yield return Plug.WaitForAnimationTrigger();
        Patron.Active = true;
        yield return Plug.WaitForAnimationTrigger();
        LampsPhiz.ActivateSprite("snow", true);
        LampsAstral.ActivateSprite("snow", true);
        yield return plugging;

        ReturnHero(ZivPos.X, ZivPos.Y, Directions.RIGHT);
        yield return Seconds(0.1f);
        Plug.Disable();
        EndAndSave();
    }
}
