namespace Game;

/// <summary>The snow heap that the rhino's crash piled on Ziv. A tap on it, or the way into the cave, digs him out.</summary>
public sealed class SO_loc5_SnowHeap : StoryScript
{
    /// <summary>Where he stands once he is out.</summary>
    public static readonly Vector2 DugOut = new(98.71f, -2.238f);

    private const float SinkTo = -2.53f, SinkSeconds = 1.5f;

    public required MultiObjectAnimation Nosorog;
    public required ClickArea ZivUnderSnowClickArea;
    public required SceneObject Ground, CameraBorderLeft;

    public void TapZivUnderSnow() => DigOut();

    // No border is in the save: while he lies buried the view keeps to the heap, as the crash left it.
    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        if (ZivUnderSnowClickArea.Owner.Active)
            CameraBorderLeft.MoveToX(CS_loc5_NosorogRun.BuriedViewLeft);
    });

    /// <summary>Ziv bursts out of the heap, which sinks away. The wait ends when he stands on the field again.</summary>
    public Wait DigOut()
    {
        ZivUnderSnowClickArea.Deactivate();
        Nosorog.GetAdditional("zivsnow")?.Owner.MoveLocalY(SinkTo, SinkSeconds).Eased(Ease.Linear);
        return Nosorog.PlayAdditional("zivsnow", onComplete: StandUp, hideAfterFinish: true);
    }

    private void StandUp()
    {
        ReturnHero(DugOut.X, DugOut.Y, Directions.RIGHT);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        Ground.Active = true;
        CameraBorderLeft.MoveToX(FireCave.HardLeft);
    }
}
