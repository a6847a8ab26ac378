namespace Game;

/// <summary>
/// Ziv slips in under the big leaf's rim and pops up out of a hole in its fold. Entering past a guard who is only stunned
/// earns the merciful invader's praise. Nothing is saved under the leaf.
/// </summary>
public sealed class CS_Loc7_LeafEnter : LeafPassage
{
    private const float RimX = 13;

    public required SceneObject HoleOut;
    public Directions NewPositionDir = Directions.RIGHT;
    public ClickBubble[] EnableBubbles = [], DisableBubbles = [];

    protected override Steps Cutscene()
    {
        yield return Begin(MouthX, MouthY, zoom: Zoom);
        Hero.Owner.SetDepth(BehindTheRim);
        yield return MoveZiv(RimX, Directions.RIGHT);

        HideHero();
        Freeze();
        var hole = HoleOut.Position;

        // Where the pop-up clip leaves him, so that he does not drop when he takes over from it.
        Hero.PlaceZiv(hole.X - 0.2f, hole.Y + 1.1f, NewPositionDir);
        SwapPlaces();
        Enable(EnableBubbles);
        Disable(DisableBubbles);
        yield return Seconds(1);

        LookAt(hole.XY());
        yield return Seconds(1);

        PutOutHolder(hole.X - 0.2f, hole.Y + 1.1f);
        Sfx("l07_leaf3");
        yield return Leaf.PlayAdditional("out1", hideAfterFinish: true);

        Hero.Owner.SetDepth(0);
        ReturnHero();
        if (Hints.GetHelpItem("leaf") is { AlreadyShown: false } hint)
        {
            hint.Disabled = false;
            ArmHint("leaf");
        }
        if (!State("guardeat"))
            AchivementsManager.Instance.AddAchivement(AchivementsManager.AchivementTypes.MERCIFUL_INVADER);
        yield return End();
    }
}
