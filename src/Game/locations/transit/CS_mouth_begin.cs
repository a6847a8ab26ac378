/*
 * Runs four awaited steps in strict order, Land, OpenUp, Board and TakeOff, and then rides on to
 * location_tonnel. Later steps clear what earlier ones left showing: OpenUp switches off the
 * landing clip, TakeOff the boarding clip and the elevator's holder. The hero is on stage only
 * from OpenUp, which returns him, to the trigger in Board, where he is hidden. Land and TakeOff
 * share the Propeller channel.
 */
namespace Game;

/// <summary>The elevator lands, a mouth with a stick feels his way aboard, and they take off up a tube.</summary>
public sealed class CS_mouth_begin : TransitScene
{
    private const string Siren = "sirena";

    public required MultiObjectAnimation Elevator, Eye1;
    public required SceneObject ElevatorPhysHolder;

    protected override Steps Cutscene()
    {
        Begin(0, 0, zoom: 1.1f, time: 2.5f);
        yield return Seconds(1.5f);
        yield return Wait.For(Land());
        yield return Wait.For(OpenUp());
        yield return Wait.For(Board());
        yield return Wait.For(TakeOff());
        RideOn("location_tonnel", 1);
    }

    private Steps Land()
    {
        Anims.Play("efly");
        var (propeller, siren) = (Loop(Propeller, PropellerLoop), Loop(Siren, "lelevator_s03_sound_10_sirena_loop"));
        // Both loops start silent and rise over 5 s, the length of the flight below (2 s for the
        // first move, 3 s for the second), so they reach full volume just as it ends.
        foreach (var voice in new[] { propeller, siren })
        {
            voice.Volume = 0;
            voice.FadeTo(1, 5).Eased(Ease.Linear);
        }

        var flyer = Anims.CurrentAnimation!;
        yield return flyer.Owner.MoveLocalY(0, 2).Eased(Ease.OutSine).Done;
        flyer.Sprite.DoScale(Vector2.One, 3).Eased(Ease.InQuad);
        yield return flyer.Owner.MoveLocalTo(new Vector3(-3.064032f, 1.977352f, 0), 3).Eased(Ease.InQuad).Done;
        siren.FadeTo(0, 5).Eased(Ease.Linear);
        yield return Seconds(0.5f);

        // Scheduled and not awaited, so the propeller loop stops 2 s into the landing clip.
        // TakeOff plays on the same channel again.
        After(2, () => Sounds.StopChannel(Propeller));
        Sfx("lperehod_scene_01__s02__folding_the_propellers");
        Sfx("lperehod_scene_01__s01__elevator_landing");
        yield return Anims.Play("eland");
    }

    private Steps OpenUp()
    {
        Anims.ActivateAnimation("eland", false);
        Show(ElevatorPhysHolder);
        Eye1.Play("idle");
        Elevator.Play("active");
        ReturnHero(-3.09f, -4.05f, Directions.RIGHT);
        Sfx(DoorOpens);
        yield return Anims.ActivateSprite("door", true)!.SetColor(Color.Black).DoFade(0, 1.5f).Done;
        Anims.ActivateSprite("door", false);
    }

    private Steps Board()
    {
        Anims.ActivateSprite("wait", false);
        Sfx("lelevator_sound_02_elv_breathing");
        Sfx("lperehod_scene_01__s06__stick_on_ground");
        Sfx("lperehod_scene_01__s04__mouth_footsteps");
        Sfx("lperehod_scene_01__s05__mouth_groan(sync_with_footsteps!)");
        Sfx("lperehod_scene_01__s07__stick_on_elevator", at: 4.8f);
        Sfx("lperehod_scene_01__s08__stick_on_Ziv", at: 7.8f);
        Sfx("lperehod_scene_01__s09__stick_on_eyes", at: 10.1f);
        Sfx("lperehod_scene_01__s10__mouth_jump", at: 11.9f);
        // The wait is kept instead of yielded here, because the hero has to vanish at the clip's
        // trigger, in mid-play; the rest of the clip is waited out after that.
        var boarded = Anims.Play("come");
        Look(0, -1.5f, zoom: 1.6f, time: 2);
        yield return Anims.WaitForAnimationTrigger();
        HideHero();
        yield return boarded;

        Sfx(DoorCloses);
        Anims.PlayAdditional("fade");
        yield return Seconds(2);
    }

    private Steps TakeOff()
    {
        Hide(ElevatorPhysHolder);
        Eye1.ActivateAnimation("idle", false);
        Anims.ActivateAnimation("come", false);
        Sfx("lelevator_s03_sound_03_vinty-chassis");
        Sfx("lelevator_s03_sound_07_eyeblink", 0.5f, 2, 3.5f);
        Sfx("lelevator_s03_sound_09_sirena_start", at: 1.3f);
        Sfx("lelevator_s03_sound_05_propeller_start", at: 1.7f);
        Sfx("lelevator_s03_sound_04_korni", at: 2.3f);
        // The loop comes in 0.4 s after the propeller's start sound, which is set for 1.7 s.
        Sounds.PlaySoundLoopWithDelay(Propeller, PropellerLoop, 2.1f);

        var started = Elevator.Play("flystart");
        Anims.ActivateAdditional("fade", false);
        Anims.ActivateAnimation("tube", true);
        Anims.ActivateAdditional("tubeb", true);
        Look(0, 0, zoom: 1, time: 2);
        // LowerTube runs beside the flystart clip, which is waited for just below. Both tube parts
        // are switched on beforehand, but their animations start only at 2 s.
        After(2, LowerTube);
        yield return started;

        Elevator.Play("flyidle");
        yield return Elevator.CurrentAnimation!.Owner.MoveLocalY(15, 4).Done;
    }

    private void LowerTube()
    {
        Sfx("lperehod_scene_01__s12__elevator_takeoff");
        Anims.Play("tube");
        Anims.PlayAdditional("tubeb");
    }
}
