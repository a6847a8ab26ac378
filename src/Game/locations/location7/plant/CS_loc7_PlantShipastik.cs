namespace Game;

/// <summary>Ziv gives the plant he once ate back to a bare spot of the forest, and is rid of a spike.</summary>
public sealed class CS_loc7_PlantShipastik : LushShipastikScene
{
    public required ClickBubble ToPlantClickBubble, FirstSpeakCB;

    protected override Steps Cutscene()
    {
        yield return BeginAtSpot();
        Inventory.Remove(ItemTypes.Shipastik);
        Disable(ToPlantClickBubble);
        Enable(FirstSpeakCB);
        yield return Shipastik.Play("ToPlantShipastik", onStart: () =>
        {
            HideHero();
            Sfx("swish_fast", at: 0.8f);
            Sfx("cartoon-poppyup-appearances", at: 2.25f);
            Sfx("shaker", at: 3);
            Sfx("cartoon-pop", at: 3);
        });

        Shipastik.Play("ShipastikIdle");
        ReturnHero();
        yield return Hero.AddSpikes(-1);
        WorldEvents.Instance.RemoveEvent(WorldEventsList.KILL_SHIPASTIK);
        yield return End();
        Autosave();
    }
}
