namespace Game;

/// <summary>What boarding and leaving the cabin on the snow share: each undoes the other.</summary>
public abstract class SnowDoorwayScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator;
    public required ClickArea EnterElevatorClickArea;

    /// <summary>The field's floor, which only takes Ziv's walks while he is outside.</summary>
    public required SceneObject EleBlock;

    public required SceneObject ColliderSmall, ColliderBig;
    public required ElevatorDisks DisksController;
    public required SceneObject BorderRight, BorderLeft;
    public required SO_loc5_ElevatorSnow EleSnow;
    public required ClickBubble TechLamp1ClickBubble, TechLamp2ClickBubble, PlugSpaceLamp;

    /// <summary>The cabin dozes while nobody is aboard, unless the snow holds it asleep already.</summary>
    protected void Doze(bool asleep)
    {
        if (EleSnow.GetState != SO_loc5_ElevatorSnow.States.Clear)
            return;
        foreach (var part in new[] { "Elevator", "ElevatorAstral" })
            Elevator.GetObject(part)!.Need<StateMachine>().SetFlag("sleep", asleep);
    }

    protected void CrossThreshold(bool inside)
    {
        SetState("inside", inside);
        SetState("outside", !inside);
        ColliderSmall.Active = ColliderBig.Active = inside;
        EleBlock.Active = !inside;
    }
}
