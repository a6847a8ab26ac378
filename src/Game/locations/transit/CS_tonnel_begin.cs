/*
 * Starts the ride's looped animations and sounds, shows the rating prompt and ends, leaving the
 * loops running.
 */
namespace Game;

/// <summary>Up the tunnel, with a fellow passenger who will not stop poking.</summary>
public sealed class CS_tonnel_begin : TransitScene
{
    /// <summary>
    /// Public because CS_tonnel_roarAndOut removes both channels by these names.
    /// </summary>
    public const string Poking = "mouth1";
    public const string Grumbling = "mouth2";

    public required MultiObjectAnimation Elevator, Eye1;
    public required SO_com_RateMe RateMe;

    protected override Steps Cutscene()
    {
        Elevator.Play("flyidle");
        Anims.Play("mouth");
        Eye1.Play("idle");
        Loop(Propeller, PropellerLoop);
        Loop(Poking, "lperehod_scene_02__s01__stick_in_eyes_loop");
        Loop(Grumbling, "lperehod_scene_02__s02__mouth_groan_loop");
        AbilityManager.Instance.DisableAbility(AbilityManager.Abilities.Astral);
        yield return Begin(0, 0, zoom: 1.55f, time: 6);

        RateMe.Show();
        View.FreeViewSpeed = 0;
        yield return End();
        // Set after End has finished, so this is the mode in which the scene leaves the view.
        View.CameraAct = CameraAction.CutScene;
    }
}
