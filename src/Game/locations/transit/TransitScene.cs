namespace Game;

/// <summary>What the scripted scenes of the ride share.</summary>
public abstract class TransitScene : CutsceneBase
{
    protected const string Propeller = "vint";
    protected const string PropellerLoop = "lelevator_s03_sound_06_propeller_loop";
    protected const string DoorOpens = "lperehod_scene_01__s03__elevator_wall_open";
    protected const string DoorCloses = "lperehod_scene_01__s11__elevator_door_close";

    public required MultiObjectAnimation Anims;

    /// <summary>The scene is not ended: the next one takes over.</summary>
    protected static void RideOn(string scene, float fadeSeconds) => FadeTo(scene, fadeSeconds);
}
