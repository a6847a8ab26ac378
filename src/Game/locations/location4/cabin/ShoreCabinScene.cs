namespace Game;

/// <summary>What the elevator's scenes at the party share: the cabin, its eye and its controls, and the still view inside.</summary>
public abstract class ShoreCabinScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator, Eye1;

    /// <summary>Inside, the view holds still, so that a drag turns a disk and nothing else.</summary>
    protected static void HoldCamera()
    {
        View.TraectoryHeight = true;
        CabinView.Hold();
    }

    /// <summary>The cabin digs itself up out of the sand, shut and dark.</summary>
    protected Wait Surface()
    {
        Elevator.DisableObjects();
        Sfx("l05_s20_elevator_appears");
        return Elevator.Play("arrive");
    }

    /// <summary>It wakes with its door shut, and the door clears to show the room.</summary>
    protected Wait OpenUp()
    {
        Elevator.ActivateAnimation("arrive", false);
        Elevator.ActivateObject("Elevator", true);
        Elevator.ActivateObject("ElevatorAstral", true);
        Elevator.GetObject("Elevator")!.Need<StateMachine>().Play("ElevatorSleep");
        Sfx("lelevator_sound_01_wall");
        var door = Elevator.ActivateSprite("open", true)!.SetColor(Color.Black);
        return door.DoFade(0, 1.5f).Done;
    }

    /// <summary>The eye comes up to look about, and the controls answer.</summary>
    protected void Awake(ElevatorDisks controls)
    {
        Elevator.ActivateSprite("open", false);
        Sfx("lelevator_sound_03_eyeblink_big");
        Eye1.LookOut();
        HoldCamera();
        controls.Enabled = true;
    }
}
