namespace Game;

/// <summary>What boarding and leaving the cabin in the wood share: each undoes the other.</summary>
public abstract class WoodDoorwayScene : CutsceneBase
{
    /// <summary>The cabin's borders inside, and the wood's outside.</summary>
    public const float CabinLeft = 40.5f, CabinRight = 58.5f, WoodLeft = -66.7f, WoodRight = 65.1f;

    public required MultiObjectAnimation Elevator;
    public required ClickArea EnterElevatorClickArea;

    /// <summary>The wood's floor, which takes Ziv's walks only while he is outside.</summary>
    public required SceneObject EleBlock;

    public required SceneObject ColliderSmall, ColliderBig;
    public required ElevatorDisks DisksController;
    public required SceneObject BorderRight, BorderLeft;
    public required ClickBubble PlugSpaceLamp;

    /// <summary>Unset until the hermit's lamp can come aboard.</summary>
    public ClickBubble? PlugForestClickBubble;

    /// <summary>The cabin dozes while nobody is aboard.</summary>
    protected void Doze(bool asleep)
    {
        foreach (var part in new[] { "Elevator", "ElevatorAstral" })
            Elevator.GetObject(part)?.Need<StateMachine>().SetFlag("sleep", asleep);
    }

    protected void CrossThreshold(bool inside)
    {
        SetState("inside", inside);
        SetState("outside", !inside);
        ColliderSmall.Active = ColliderBig.Active = inside;
        EleBlock.Active = !inside;
    }
}
