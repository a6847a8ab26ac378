namespace Game;

/// <summary>What the elevator's scenes at the party share: the cabin, its eye and its controls, and the still view inside.</summary>
public abstract class ShoreCabinScene : CabinArrivalScene
{

    /// <summary>Inside, the view holds still, so that a drag turns a disk and nothing else.</summary>
    protected static void HoldCamera()
    {
        View.TraectoryHeight = true;
        CabinView.Hold();
    }

    /// <summary>The cabin digs itself up out of the sand, shut and dark.</summary>
    protected Wait DigUp()
    {
        Elevator.DisableObjects();
        return Surface();
    }

    /// <summary>It wakes with its door shut, and the door clears from black to show the room.</summary>
    protected Wait OpenUp()
    {
        Elevator.Door.SetColor(Color.Black);
        var opening = Reveal();
        Elevator.GetObject("Elevator")!.Need<StateMachine>().Play("ElevatorSleep");
        return opening;
    }

    /// <summary>The eye comes up to look about, and the controls answer at once.</summary>
    protected void Awake(ElevatorDisks controls)
    {
        Awake();
        HoldCamera();
        controls.Enabled = true;
    }
}
