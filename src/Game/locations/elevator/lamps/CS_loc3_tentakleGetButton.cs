/*
 * Lowers the button, brings Ziv to his place and plays one long clip, with ReachIn timing the
 * sounds and the lamp's disappearance against its start. Afterwards the flowers are shown as a
 * sprite, Ziv returns, the eye comes out and the game is saved.
 */
namespace Game;

/// <summary>A tentacle blows in with the snow, makes off with the tech lamp and pays for it with flowers.</summary>
public sealed class CS_loc3_tentakleGetButton : CabinScene
{
    public required MultiObjectAnimation LampsPhys, LampsAstral, Eye1, Sectors;
    public required ClickBubble GetFlowersClickBubble;

    protected override Steps Cutscene()
    {
        Disable(Hero.IdeaBubble);
        yield return BeginInCabin();
        Enable(GetFlowersClickBubble);
        SetState("tentacle");
        Elevator.LowerButton();
        var inPlace = TakePlace();
        // Together these two waits last as long as the longer one: a walk of 0.4 seconds still
        // takes 1, and a walk of 3 takes 3.
        yield return Seconds(1);
        yield return inPlace;
        yield return Elevator.PlayAdditional("getbtn", onStart: ReachIn);

        Elevator.ActivateSprite("flowers", true);
        ReturnHeroFacing(Directions.RIGHT);
        yield return Seconds(0.1f);
        Elevator.ActivateAdditional("getbtn", false);
        yield return Seconds(1);
        Eye1.LookOut();
        // Added before the save, so that the save knows of the flowers. Pocket later marks this
        // same event when they are taken.
        LeaveLying(WorldEventsList.DROP_FOLWERS);
        EndAndSave();
    }

    private void ReachIn()
    {
        HideHero();
        Sfx("lelevator_s07_sound_01_tintacle_lamp_bead");
        Sfx("lelevator_s07_sound_03_metel");
        Sfx("lelevator_s07_sound_02_Ziv_aaauu!", at: 6);
        After(2.3f, () =>
        {
            LampsAstral.ActivateSprite("tech", false);
            LampsPhys.ActivateSprite("tech", false);
            LampsPhys.ActivateSprite("glow_tech", false);
            Sectors.DisableObjects();
        });
    }
}
