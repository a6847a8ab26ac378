/*
 * Runs the shared lamp burst for its destination, then a lightning clip that stands in for the
 * hidden hero. Ziv returns before the clip is removed, the sectors are switched off, and the game
 * is saved.
 */
namespace Game;

/// <summary>The yellow lamp bursts, and its lightning finds Ziv.</summary>
public sealed class CS_loc3_flash : BurstingLampScene
{
    protected override Steps Cutscene()
    {
        Disable(Hero.IdeaBubble);
        yield return BeginInPlace();
        yield return Wait.For(Burst(Destination.Flash, "explo1"));

        Sfx("lelevator_s04_sound_01_lighting");
        Sfx("lelevator_s04_sound_03_screamings", at: 0.3f);
        yield return Elevator.PlayAdditional("flash", onStart: HideHero);
        ReturnHero();
        yield return Seconds(0.1f);
        Elevator.ActivateAdditional("flash", false);
        Sectors.DisableObjects();
        EndAndSave();
    }
}
