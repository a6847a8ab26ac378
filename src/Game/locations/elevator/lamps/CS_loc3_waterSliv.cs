/*
 * Ends what CS_loc3_waterBegin started: the draining clip replaces the underwater one, and the
 * music returns as the water sounds go. Then Ziv is put back, the fish starts to flop, and the
 * colliders and the flag "inside" are restored before the save.
 */
namespace Game;

/// <summary>The water drains away with the squid, and leaves a fish on the floor.</summary>
public sealed class CS_loc3_waterSliv : CabinScene
{
    public required ClickArea SlivElevatorClickArea;
    public required ClickBubble GetFishClickBubble;
    public required SceneObject ColliderSmall, ColliderBig, EleFx;

    protected override Steps Cutscene()
    {
        // Switched off first, so that a second click cannot start the draining again.
        SlivElevatorClickArea.Deactivate();
        yield return BeginInCabin();
        Enable(GetFishClickBubble);
        yield return Elevator.PlayAdditional("wsliv", onStart: Drain);

        ReturnHeroFacing(Directions.LEFT);
        Elevator.ActivateAdditional("wsliv", false);
        Loop("fish", "lelevator_s06_sound_01_fish_loop3");
        Elevator.PlayAdditional("fish");
        Show(ColliderSmall, ColliderBig, EleFx);
        SetState("inside");
        LeaveLying(WorldEventsList.DROP_FISH);
        EndAndSave();
    }

    private void Drain()
    {
        Elevator.ActivateAdditional("wunder", false);
        Sounds.RemoveChannel("underwater");
        Sounds.RemoveChannel("squid");
        Sounds.MusAudio.FadeTo(Sounds.MusVolume, 2);
        // The channel is removed only when its fade has run out, since removing it at once would
        // cut the sound short.
        Sounds.GetChannelAudio("watermus")?.FadeTo(0, 2).OnComplete(() => Sounds.RemoveChannel("watermus"));
        Sfx("lelevator_s05_sound_11_sliv_zaschitan");
        Sfx("lelevator_s05_sound_13_fish_falls", at: 4.25f);
        Sfx("lelevator_s05_sound_12_Ziv_falls", at: 4.3f);
    }
}
