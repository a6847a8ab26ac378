namespace Game;

/// <summary>The hermits' lamp goes into the low socket, and the disks can now find the tree. Ziv is a guest in its clip.</summary>
public sealed class CS_loc6_PlugToForest : CutsceneBase
{
    /// <summary>Where the clip leaves him: by the door, looking back at the lamp.</summary>
    private static readonly Vector2 ByTheDoor = new(49.9f, -2.9f);

    public required MultiObjectAnimation Elevator;
    public required ClickBubble PlugForestClickBubble;
    public required MultiObjectAnimation LampsPhiz, LampsAstral;

    protected override Steps Cutscene()
    {
        // At once, so that a second tap finds nothing to plug in.
        Disable(PlugForestClickBubble);
        yield return Begin(49.5f, -1.5f, zoom: 1.6f, time: 1.5f);
        Inventory.Remove(ItemTypes.LampForest);
        yield return Elevator.PlayAdditional("toforest", hideAfterFinish: true, onStart: () =>
        {
            HideHero();
            Sfx("l08d_sound_11");
        });

        ReturnHero(ByTheDoor.X, ByTheDoor.Y, Directions.LEFT);
        LampsPhiz.ActivateSprite("tree", true);
        LampsAstral.ActivateSprite("tree", true);
        yield return End();
        SaveManager.Instance.Save();
    }
}
