namespace Game;

/// <summary>What both arrivals on the snow share: the cabin digs itself up with Ziv aboard, and opens its door.</summary>
public abstract class SnowArrivalScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;

    /// <summary>The cabin's panel and its astral look.</summary>
    public required SceneObject ElePhiz, EleAstral;
    public required ElevatorDisks ElevatorCtrl;
    public SceneObject[] EleInsideObjects = [];

    /// <summary>Where the cabin sets the disks, so that the snow lamp is the one that leads nowhere.</summary>
    protected void DisksToSnow() => ElevatorCtrl.DisksInterfaceHandler.Need<IDisks>().SetDisksState(Destination.Snow.State);

    protected Wait Surface()
    {
        Sfx("l05_s20_elevator_appears");
        return Elevator.Play("arrive");
    }

    /// <summary>The live cabin takes over from its arrival behind the door, which clears to show Ziv inside.</summary>
    protected Steps Reveal()
    {
        if (!Hero.isActive)
        {
            ReturnHero();
            yield return Wait.EndOfFrame;
        }
        Elevator.ActivateAnimation("arrive", false);
        Elevator.ActivateObject("Elevator", true);
        Elevator.ActivateObject("ElevatorAstral", true);
        Show([ElePhiz, EleAstral, .. EleInsideObjects]);
        Sfx("lelevator_sound_01_wall");
        var door = Elevator.ActivateSprite("open", true)!;
        yield return door.DoFade(0, 1.5f).Done;
    }

    /// <summary>The eye comes up to look about, and the disks answer while the view holds still on the cabin.</summary>
    protected Steps Awake()
    {
        Elevator.ActivateSprite("open", false);
        Sfx("lelevator_sound_03_eyeblink_big");
        yield return Eye1.LookOut();
        ElevatorCtrl.Enabled = true;
        CabinView.Hold();
    }
}
