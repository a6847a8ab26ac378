namespace Game;

/// <summary>Ziv plants the seed by the shielded eyes plant, and a sprout pushes up.</summary>
public sealed class CS_loc7_PlantSeed : CutsceneBase
{
    private const float SproutY = -32.5f, SproutSeconds = 1;

    /// <summary>Its overlay "growseed" draws Ziv planting.</summary>
    public required MultiObjectAnimation EyesPlant;

    public required ClickBubble PlantSeedCB;
    public required DragArea RostokBendCA;
    public required SceneObject Rostok;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Disable(PlantSeedCB);
        RostokBendCA.Activate();
        yield return EyesPlant.PlayAdditional("growseed", hideAfterFinish: true, onStart: () =>
        {
            HideHero();
            Sfx("l07_fr7");
        });

        ReturnHero();
        Inventory.Remove(ItemTypes.Seed);
        Show(Rostok);
        Rostok.TranslateToY(SproutY, SproutSeconds);
        yield return End();
        Autosave();
    }
}
