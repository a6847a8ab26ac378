/*
 * Plays the arrival in two awaited halves, DumpOut and then RideAway. Each starts an overlay clip,
 * times its sounds and object switches against it, and waits on that overlay's mark before it
 * finishes. The scene then sets the zoom and hands over by calling Play on Out, without calling
 * End itself.
 */
namespace Game;

/// <summary>The tube spits the elevator out on an eye, who then rides away on the mouth.</summary>
public sealed class CS_eyes_elevatorCome : TransitScene
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required SceneObject ElevatorPhysHolder;
    public required CS_eyes_elevatorOut Out;

    protected override Steps Cutscene()
    {
        Begin(-3.5f, 0.7f, zoom: 1.1f, time: 5);
        yield return Seconds(3);
        yield return Wait.For(DumpOut());
        yield return Wait.For(RideAway());
        Anims.ActivateSprite("bug", true);
        View.Zoom = 1.6f;
        Out.Play();
    }

    private Steps DumpOut()
    {
        yield return Anims.GetSprite("tube")!.Owner.MoveLocalY(1.5f, 1).Done;
        Anims.ActivateSprite("tube", false);
        Anims.ActivateSprite("eye", false);
        Sfx("lperehod_scene_03__s01__elevator_dump_out", at: 0.4f);
        Sfx("lperehod_scene_03__s02__eye_oy!", at: 1.1f);
        Overlay("come", Anims, "come");
        // The overlay runs on while these waits add up from its start: the tube is back at 2 s,
        // the sleeping elevator shows at 2.425 s, the holder and the idle eye at 2.525 s. Changing
        // one wait shifts all the later ones.
        yield return Seconds(2);

        Anims.ActivateSprite("tube", true);
        Anims.ActivateAdditional("onmouth", true);
        yield return Seconds(0.425f);
        Elevator.ActivateAnimation("sleep", true);
        yield return Seconds(0.1f);
        Show(ElevatorPhysHolder);
        Eye1.Play("idle");
        yield return WaitForMark("come");

        Anims.ActivateSprite("eye", true);
        Elevator.Play("active");
        yield return Look(-5.5f, -2, zoom: 1.8f, time: 2);
    }

    private Steps RideAway()
    {
        Anims.ActivateSprite("eye", false);
        // Each delay counts from this moment, not from the sound before, so the groan at 8.5 s is
        // still to come when the steps below reach the mark wait at 5.5 s.
        Sfx("lperehod_scene_03__s03__mouth_run");
        Sfx("lperehod_scene_03__s04__mouth_asking", at: 2.3f);
        Sfx(DoorOpens, at: 2.75f);
        Sfx("lperehod_scene_03__s04__eye_get_on", at: 4);
        Sfx("lperehod_scene_03__s05__eye_hat_throw", at: 5.75f);
        Sfx("lperehod_scene_03__s06__weeehhaa!", at: 6.6f);
        Sfx("lperehod_scene_03__s08__mouth_groan", at: 8.5f);
        Sfx("lperehod_scene_03__s07__hoofs", at: 8.6f);
        Overlay("mouth", Anims, "onmouth");
        yield return Seconds(0.5f);
        ReturnHero(-10.17f, -4.37f, Directions.RIGHT);
        yield return Seconds(5);
        Look(8, -2, zoom: 1.8f, time: 5);
        yield return WaitForMark("mouth");
    }
}
