namespace Game;

/// <summary>What boarding a parked cabin and leaving it share, at a stop whose floor Ziv walks out onto: each undoes the other.</summary>
public abstract class CabinDoorwayScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator;
    public required ClickArea EnterElevatorClickArea;

    /// <summary>The stop's floor, which takes Ziv's walks only while he is outside.</summary>
    public required SceneObject EleBlock;

    public required SceneObject ColliderSmall, ColliderBig;
    public required ElevatorDisks DisksController;
    public required SceneObject BorderRight, BorderLeft;
    public required ClickBubble PlugSpaceLamp;

    private bool _crossing;

    /// <summary>
    /// One crossing at a time: every tap on the doorway or the floor asks for one, and a second would take the first one's walk
    /// away, or step out while he is still stepping in.
    /// </summary>
    public override void Play()
    {
        if (_crossing)
            return;
        _crossing = true;
        Run(Crossing());
    }

    private Steps Crossing()
    {
        foreach (var step in Cutscene())
            yield return step;
        _crossing = false;
    }

    /// <summary>The cabin dozes while nobody is aboard.</summary>
    protected virtual void Doze(bool asleep)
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

    /// <summary>Ziv walks to his place aboard, and nothing he was asked before comes after it.</summary>
    protected Wait WalkIn()
    {
        Hero.ClearPreCommands();
        Hero.AddCommand(PlayPosition, PlayDirection, Mark("move"), Command.CommandTypes.Action);
        Hero.ExecuteCommands();
        EnterElevatorClickArea.Owner.Active = false;
        return WaitForAllMarks();
    }

    /// <summary>Out, to the stop's own borders: the disks rest, and the doorway is there to come back by.</summary>
    protected void StepOut(float left, float right)
    {
        CabinView.Release();
        BorderRight.MoveToX(right);
        BorderLeft.MoveToX(left);
        CrossThreshold(inside: false);
        DisksController.Enabled = false;
        EnterElevatorClickArea.Owner.Active = true;
        Doze(true);
    }
}
