/*
 * Fades the door in, hides the hero and ElePhys once it is shut, and sinks ElevatorHolder between
 * two paired effects, Dig before and Settle after. The scene finishes by riding on to location4
 * instead of ending.
 */
namespace Game;

/// <summary>The door shuts and the elevator digs itself into the ground.</summary>
public sealed class CS_eyes_elevatorOut : TransitScene
{
    public required MultiObjectAnimation Elevator, Eye1;
    public required SceneObject ElevatorHolder, ElePhys;

    protected override Steps Cutscene()
    {
        yield return Begin(-6.5f, -1.75f, zoom: 1.5f, time: 1);
        Sfx(DoorCloses);
        yield return Elevator.ActivateSprite("door", true)!.SetColor(Color.Clear).DoFade(1, 1).Done;

        Elevator.ActivateSprite("door", false);
        Hide(ElePhys);
        HideHero();
        Eye1.ActivateAnimation("idle", false);
        Dig("up");
        yield return Dig("down");

        Sfx("lperehod_scene_03__s09__elevator_disappear");
        yield return ElevatorHolder.MoveLocalY(-15, 5).Eased(Ease.InQuad).Done;
        Settle("up");
        yield return Settle("down");

        Log.Info("Go level 4");
        RideOn("location4", 1);
    }

    /// <summary>
    /// For "up" this plays up_in and, from its callback, up_loop, which Settle must later switch
    /// off before it plays up_out. The caller waits on the "_in" part only.
    /// </summary>
    private Wait Dig(string layer) =>
        Anims.PlayAdditional($"{layer}_in", () => Anims.PlayAdditional($"{layer}_loop"), hideAfterFinish: true);

    private Wait Settle(string layer)
    {
        Anims.ActivateAdditional($"{layer}_loop", false);
        return Anims.PlayAdditional($"{layer}_out", hideAfterFinish: true);
    }
}
