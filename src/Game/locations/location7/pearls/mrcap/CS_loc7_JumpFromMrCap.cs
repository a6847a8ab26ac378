namespace Game;

/// <summary>Ziv slides down off Mr Cap's cap onto the mound below, and is on his feet again.</summary>
public sealed class CS_loc7_JumpFromMrCap : CutsceneBase
{
    private static readonly Vector2 Landing = new(20.15f, -29.725f);
    private const float LandingTilt = -8.34f;

    /// <summary>Overlay "slidedown".</summary>
    public required MultiObjectAnimation MrCap;

    public SceneObject[] DisableObjects = [];
    public SceneObject[] ActivateObjects = [];

    protected override Steps Cutscene()
    {
        var zoomAfter = View.Zoom;
        yield return Begin();

        Helpers.SetActiveObjects(DisableObjects, false);
        Helpers.SetActiveObjects(ActivateObjects, true);
        yield return Seconds(0.5f);

        yield return MrCap.PlayAdditional("slidedown", hideAfterFinish: true, onStart: () =>
        {
            HideHero();
            View.MoveTo(13.5f, -25, 1, 1);
        });

        Hero.Owner.Angle = LandingTilt;
        Hero.PlaceZiv(Landing.X, Landing.Y, Directions.LEFT);
        Hero.Rig.Kinematic = false;
        ReturnHero();
        // The view comes back to him at the zoom that the end of the scene gives back, or he would stand in its corner.
        View.MoveTo(Landing.X, Landing.Y + 2, zoomAfter, 1.5f);
        yield return Seconds(2.5f);
        yield return End();
        Autosave();
    }
}
