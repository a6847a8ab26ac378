/*
 * Runs the departure in a fixed order: the door darkens, the cabin is emptied, the "flystart" clip
 * plays with StartUp timing its sounds and view, and then the elevator climbs. The climb is a
 * tween that nobody awaits, so the fade to the next location falls in the middle of it.
 */
namespace Game;

/// <summary>The door shuts, the elevator pulls up its roots, and its leaves carry it off to the party.</summary>
public sealed class CS_loc3_flyupElevator : GiantScene
{
    public required MultiObjectAnimation Elevator, Main;
    public required ClickArea FlyupElevatorClickArea;
    public required Sprite[] InsideSprites;
    public required SceneObject[] LampsGlow, DisableObjects;
    public required SceneObject EleFx;

    protected override Steps Cutscene()
    {
        SaveManager.Instance.SaveGlobal();
        Elevator.LowerButton();
        Disable(Hero.IdeaBubble);
        yield return Begin(2.75f, -0.75f, zoom: 1.5f, time: 1);
        FlyupElevatorClickArea.Deactivate();
        yield return Elevator.DarkDoor(alpha: 0).FadeShut(2);
        // Must follow the fade, because the shut door is what hides the cabin's contents as they
        // vanish.
        EmptyCabin();
        yield return Elevator.Play("flystart", onStart: StartUp);

        // The idle clip is laid on before "flystart" is switched off, so that the elevator is not
        // left without a picture in between.
        Elevator.PlayAdditional("flyidle");
        Elevator.ActivateAnimation("flystart", false);
        // At a steady pace the fade, 5 seconds in, begins with about two thirds of the climb done
        // (5 / 7.633). The second wait of 5 outlasts the rest.
        Elevator.Owner.MoveLocalY(17.1f, 7.633f).Eased(Ease.Linear);
        Report(AnalyticsEvents.EVENT_FLY_FROM_LOCATION3);
        yield return Seconds(5);
        FadeTo("location_mouth");
        yield return Seconds(5);
        End();
    }

    private static void StartUp()
    {
        Sounds.RemoveChannel("breath");
        Sfx("lelevator_s03_sound_03_vinty-chassis");
        Sfx("lelevator_s03_sound_07_eyeblink", 0.5f, 2, 3.5f);
        Sfx("lelevator_s03_sound_09_sirena_start", at: 1.3f);
        Sfx("lelevator_s03_sound_05_propeller_start", at: 1.7f);
        Sfx("lelevator_s03_sound_04_korni", at: 2.3f);
        // The loop comes in 0.4 seconds after the propeller's starting sound, at 1.7, and so takes
        // over from it.
        After(2.1f, () => Loop("vint", "lelevator_s03_sound_06_propeller_loop"));
        View.MoveTo(0, 3, zoom: 1.5f, time: 6);
    }

    private void EmptyCabin()
    {
        Hide([.. DisableObjects, .. LampsGlow, EleFx]);
        InsideSprites.SetActiveSprites(false);
        Sounds.RemoveChannel("fish");
        HideHero();
        Main.ActivateSprite("MainBlack", true);
        Main.ActivateSprite("MainBlackE", false);
        Elevator.ActivateAdditional("open", false);
    }
}
