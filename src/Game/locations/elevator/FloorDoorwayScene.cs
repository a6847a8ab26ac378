namespace Game;

/// <summary>The doorway of a cabin parked on a floor that Ziv walks out onto, between borders of its own: each crossing undoes the other.</summary>
public abstract class FloorDoorwayScene : CabinDoorwayScene
{
    /// <summary>The stop's floor, which takes Ziv's walks only while he is outside.</summary>
    public required SceneObject EleBlock;

    public required SceneObject BorderRight, BorderLeft;
    public required ClickBubble PlugSpaceLamp;

    protected virtual void CrossThreshold(bool inside)
    {
        SetState("inside", inside);
        SetState("outside", !inside);
        ColliderSmall.Active = ColliderBig.Active = inside;
        EleBlock.Active = !inside;
    }

    /// <summary>Out, to the stop's own borders: the disks rest, and the doorway is there to come back by.</summary>
    protected void StepOut(float left, float right)
    {
        CabinView.Release();
        BorderRight.MoveToX(right);
        BorderLeft.MoveToX(left);
        CrossThreshold(inside: false);
        DisksController.Enabled = false;
        EnterElevatorClickArea.Activate();
        Doze(true);
    }
}
