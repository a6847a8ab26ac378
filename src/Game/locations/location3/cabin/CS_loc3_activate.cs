/*
 * Plays the winding of the box as one long clip, with WindUp called at its start to hide the hero
 * and schedule sounds, view and eyes against it. When the clip ends, the hero returns, the
 * elevator takes the box's place, and its click area and the "elevator" state are switched on.
 */
namespace Game;

/// <summary>The handle winds the music box. Its little dancer grows and grows, and is the elevator.</summary>
public sealed class CS_loc3_activate : GiantScene
{
    public required MultiObjectAnimation Animations, Elevator, Eye2, Eye3;
    public required ClickBubble ActivateBoxClickBubble;
    public required ClickArea OpenElevatorClickArea;
    public required SceneObject DisableFloor, ActivateFloor;

    protected override Steps Cutscene()
    {
        yield return Begin(0, 0, zoom: 2);
        Hide(DisableFloor);
        Show(ActivateFloor);
        Disable(ActivateBoxClickBubble);
        // The handle is spent here, before the clip, so it is gone from the inventory while the
        // box winds.
        Inventory.Remove(ItemTypes.Ruchka);
        yield return Animations.Play("activatebox", onStart: WindUp);

        ReturnHero(-4.13f, -2.29f, Directions.RIGHT);
        Elevator.Play("active");
        Animations.ActivateAnimation("activatebox", false);
        Elevator.ActivateSprite("black", true);
        OpenElevatorClickArea.Activate();
        SetState("elevator");
        Report(AnalyticsEvents.EVENT_SUMMON_ELEVATOR);
        End();
    }

    private void WindUp()
    {
        HideHero();
        Animations.ActivateSprite("box", false);
        Sfx("l03_s07_sound_01", at: 0.9f);
        Sfx("l03_s07_sound_02", at: 1.6f);
        Sfx("l03_s07_sound_03", at: 3.4f);
        Sfx("l03_s07_sound_skatulka", at: 4.3f);
        Sfx("l03_s07_sound_04", at: 4.9f);
        Sfx("l03_s07_sound_lift-ostalnoe", at: 5.4f);
        Sfx("lelevator_s03_sound_04_korni", at: 10.4f);
        Sfx("lperehod_scene_01__s01__elevator_landing", at: 12.7f);
        Sfx("l03_s07_sound_motor", at: 13.3f);
        Sfx("l03_s07_sound_sirena", at: 13.3f);
        // The pull back starts at 3 seconds and lasts 15, so it is still running at 13.3, when the
        // motor and siren sound.
        After(3, () => View.MoveTo(0, 0, zoom: 1.1f, time: 15));
        After(6, () =>
        {
            Eye2.Play("backoff");
            Eye3.Play("backoff");
        });
    }
}
