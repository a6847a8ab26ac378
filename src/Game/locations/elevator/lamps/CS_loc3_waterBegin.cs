/*
 * Bursts the lamp, then plays the flooding clip and leaves Ziv in an underwater clip with the
 * drain area active. CS_loc3_waterSliv is the other half: it restores the flag "inside", the
 * colliders and the music, and removes the sound channels opened here.
 */
namespace Game;

/// <summary>The fish lamp bursts and floods the cabin. Ziv stays under water until the player pulls the plug.</summary>
public sealed class CS_loc3_waterBegin : BurstingLampScene
{
    public required ClickArea SlivElevatorClickArea;
    public required SceneObject ColliderSmall, ColliderBig, EleFx;

    protected override Steps Cutscene()
    {
        // Set before the first wait, so that control is taken at once and not a frame later.
        Mode = Globals.GameModes.Cutscene;
        AstralController.Instance.EnableAstral = false;
        Disable(Hero.IdeaBubble);
        yield return Wait.EndOfFrame;
        yield return BeginInCabin();
        yield return Wait.For(Burst(Destination.Fish, "explo2"));

        SetState("inside", false);
        SetState("outside", false);
        Hide(ColliderSmall, ColliderBig, EleFx);
        yield return Elevator.PlayAdditional("wbegin", onStart: Flood, onComplete: StayUnder);
        Sectors.DisableObjects();
        SlivElevatorClickArea.Activate();
        End();
        // Set after End, so that this mode has the last word.
        Mode = Globals.GameModes.ActionScene;
    }

    private static void Flood()
    {
        HideHero();
        Sounds.MusAudio.FadeTo(0, 0.5f);
        Loop("watermus", "elevator_water");
        Sfx("lelevator_s05_sound_01_water_rising");
        Sfx("lelevator_s05_sound_04_Ziv_aaaap", at: 3);
        Sfx("lelevator_s05_sound_03_fish_drop", at: 3.3f);
        Sfx("lelevator_s05_sound_05_Ziv_drop", at: 3.5f);
        Sfx("lelevator_s05_sound_10_squid_slip_out", at: 5.3f);
        Sfx("lelevator_s05_sound_07_squid_swim", at: 6.3f);
        Sfx("lelevator_s05_sound_06_fish_kick", at: 6.4f);
        // These delays count from the start of the flooding clip, like those of the sounds above.
        After(7.7f, () => Loop("underwater", "lelevator_s05_sound_08_underwater_loop"));
        After(8, () => Loop("squid", "lelevator_s05_sound_09_squid_loop"));
    }

    /// <summary>
    /// The underwater clip is started first and removes the flooding clip as it begins, which
    /// leaves no gap between the two.
    /// </summary>
    private void StayUnder() => Elevator.PlayAdditional("wunder", onStart: () => Elevator.ActivateAdditional("wbegin", false));
}
