namespace Game;

/// <summary>What the three arrivals in the wood share: the cabin comes up out of the ground with Ziv aboard, opens, and looks about.</summary>
public abstract class WoodArrivalScene : CabinArrivalScene
{
    /// <summary>The cabin's panel and its astral look.</summary>
    public required SceneObject ElePhiz, EleAstral;

    public required ElevatorDisks DisksController;

    /// <summary>The wood's floor, which takes Ziv's walks only while he is outside.</summary>
    public required SceneObject EleBlock;

    public required SceneObject ColliderSmall, ColliderBig;

    /// <summary>Shown with the cabin.</summary>
    public SceneObject[] ActivateObjects = [];

    /// <summary>The cabin comes with the disks on the tech lamp, the one that leads here.</summary>
    protected void DisksToTech() => CabinPanel.DisksTo(DisksController, Destination.Tech);

    protected static void OfferSpaceLamp(ClickBubble? plugSpaceLamp) => CabinPanel.OfferSpaceLamp(plugSpaceLamp);

    /// <summary>The live cabin takes over from its arrival behind the door, which clears from black to show Ziv inside.</summary>
    protected Wait Reveal()
    {
        Elevator.Door.SetColor(Color.Black);
        return Reveal([ElePhiz, EleAstral, .. ActivateObjects]);
    }

    /// <summary>The eye comes up; once it looks about, the disks answer and the way out is the cabin's.</summary>
    protected Steps WakeUp()
    {
        yield return Awake();
        DisksController.Enabled = true;
        SetState("inside", true);
        SetState("outside", false);
        EleBlock.Active = false;
        ColliderSmall.Active = ColliderBig.Active = true;
    }

    /// <summary>As boarding holds it: a drag must turn a disk, and not take the view along.</summary>
    protected static void HoldView()
    {
        View.Zoom = 1.6f;
        CabinView.Hold();
    }
}
