/*
 * Plays the clip in which Ziv catches the fish, then stores the fish and saves.
 */
namespace Game;

public sealed class CS_loc3_getFish : CabinScene
{
    public required ClickBubble GetFishClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginInCabin();
        Disable(GetFishClickBubble);
        yield return TakePlace();
        yield return Elevator.PlayAdditional("getfish", onStart: Snatch);

        ReturnHeroFacing(Directions.LEFT);
        Elevator.ActivateAdditional("getfish", false);
        Hero.TurnZiv(Directions.RIGHT);
        Pocket(ItemTypes.Fish, WorldEventsList.DROP_FISH);
        EndAndSave();
    }

    /// <summary>
    /// Runs as the clip starts. The separate fish and its looping sound, both begun by
    /// CS_loc3_waterSliv, must go at that moment or they would linger beside the clip.
    /// </summary>
    private void Snatch()
    {
        HideHero();
        Elevator.ActivateAdditional("zividle", false);
        Elevator.ActivateAdditional("fish", false);
        Sounds.RemoveChannel("fish");
        Sfx("lelevator_s06_sound_02_fish_inventar");
    }
}
