namespace Game;

/// <summary>
/// Ziv roars at the plant. It wilts; its neighbour, the eyes plant, shuts its shield over its eyes, and the ground beside
/// it is free for a seed.
/// </summary>
public sealed class CS_loc7_ShipastikRoar : LushShipastikScene
{
    public const string EyesChannel = "eyes";

    public required MultiObjectAnimation EyesPlant;
    public required ClickBubble SecondSpeakClickBubble, RoarClickBubble, EatClickBubble, PlantSeedCB, QuestSeedCB;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Disable(SecondSpeakClickBubble, RoarClickBubble);
        Enable(EatClickBubble);
        if (Inventory.HasItem(ItemTypes.Seed))
        {
            Enable(PlantSeedCB);
            Disable(QuestSeedCB);
        }
        else
            Enable(QuestSeedCB);

        HeroPlays("Roar", Directions.RIGHT);
        Shipastik.Play("ShipastikRoar");
        Sounds.RemoveChannel(EyesChannel);
        Sfx("l07_fr8");
        EyesPlant.Play("shield");
        SetState("shield");
        Sfx("scream1", at: 0.2f);
        Sfx("ziv_roar2", at: 0.25f);
        yield return Seconds(0.4f);

        Sfx("frr");
        yield return Shipastik.WaitForAnimationCompleted();
        Shipastik.Play("ShipastikIdle2");
        yield return End();
        Autosave();
    }
}
