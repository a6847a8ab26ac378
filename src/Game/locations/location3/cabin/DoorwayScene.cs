namespace Game;

/// <summary>What boarding and leaving share: each undoes the other.</summary>
public abstract class DoorwayScene : CabinDoorwayScene
{
    private const float FreeViewSpeed = 10;

    public required ClickArea FlyupElevatorClickArea;
    public SceneObject[] ActivateObjects = [], DisableObjects = [];

    protected string? Mood => Elevator.CurrentAnimation?.Owner.Name;

    /// <summary>Inside, the view holds still, so that a drag turns the disks and nothing else.</summary>
    protected void CrossThreshold(bool inside)
    {
        SetState("inside", inside);
        SetState("outside", !inside);
        Show(ActivateObjects);
        Hide(DisableObjects);
        ColliderSmall.Active = ColliderBig.Active = inside;
        View.MaxFreeViewSpeed = inside ? 0 : FreeViewSpeed;
        View.DragDropEnabled = !inside;
        View.PursuitObject = inside ? View.Owner : null;
    }

    protected void OfferControls(bool offered)
    {
        DisksController.Enabled = offered;
        if (State("pink"))
            FlyupElevatorClickArea.Owner.Active = offered;
    }

    protected Wait DozeOff() => Elevator.Play("tosleep", () => Elevator.Play("sleep"));
}
