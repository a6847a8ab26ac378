/*
 * Plays the clip in which Ziv takes the flowers, then puts them in the inventory and saves.
 */
namespace Game;

public sealed class CS_loc3_elevatorGetFlowers : CabinScene
{
    public required ClickBubble GetFlowersClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginInCabin();
        Disable(GetFlowersClickBubble);
        yield return TakePlace();
        Elevator.ActivateSprite("flowers", false);
        Sfx("lelevator_s08_sound_01_bead_inventar");
        yield return Elevator.PlayAdditional("getflower", onStart: HideHero);

        ReturnHeroFacing(Directions.RIGHT);
        yield return Seconds(0.1f);
        // The clip goes only once Ziv has been back for a tenth of a second, so he does not blink
        // out between them.
        Elevator.ActivateAdditional("getflower", false);
        Pocket(ItemTypes.Flowers, WorldEventsList.DROP_FOLWERS);
        EndAndSave();
    }
}
