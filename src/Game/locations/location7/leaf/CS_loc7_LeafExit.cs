namespace Game;

/// <summary>Ziv dives into a hole under the leaf and comes out from under its rim on the bough, where he walks back to the guard's place.</summary>
public sealed class CS_loc7_LeafExit : LeafPassage
{
    private const float TooClose = 1.9f, DiveFrom = 2;
    private const float OutX = 12.86f, OutY = -0.58f, WalkOutTo = 9;

    public required SceneObject HoleIn;
    public ClickBubble[] EnableBubbles = [], DisableBubbles = [];

    protected override Steps Cutscene()
    {
        yield return BeginAt(HoleIn.Position.XY());
        DropHint("leaf");
        var toward = Toward(HoleIn.Position.X);
        if (DistanceTo(HoleIn) < TooClose)
        {
            var x = Hero.Owner.Position.X;
            yield return toward == Directions.LEFT ? MoveZiv(x + 2, Directions.LEFT) : MoveZiv(x - 2, Directions.RIGHT);
        }

        // The hole must lie within reach of his origin, or this walk never ends.
        yield return MoveZivUntil(toward, () => DistanceTo(HoleIn) < DiveFrom);
        yield return Seconds(0.5f);

        HideHero();
        HolderOnHero();
        var dive = Chance.Value < 0.5f ? "in1" : "in2";
        FaceDive(dive);
        yield return Leaf.PlayAdditional(dive, hideAfterFinish: true);

        LookAt(new Vector2(MouthX, MouthY));
        yield return Seconds(1.5f);

        SwapPlaces();
        Enable(EnableBubbles);
        Disable(DisableBubbles);
        Hero.Owner.Angle = 0;
        Hero.PlaceZiv(OutX, OutY, Directions.LEFT);
        Unfreeze();
        ReturnHero();
        Hero.isWaitForAction = false;
        Hero.Owner.SetDepth(BehindTheRim);
        yield return MoveZiv(WalkOutTo, Directions.LEFT);

        Hero.Owner.SetDepth(0);
        yield return End();
    }
}
