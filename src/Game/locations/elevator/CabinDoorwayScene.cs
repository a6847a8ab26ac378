namespace Game;

/// <summary>What boarding a parked cabin and leaving it share at every stop: one crossing at a time, and a cabin that dozes while nobody is aboard.</summary>
public abstract class CabinDoorwayScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator;
    public required ClickArea EnterElevatorClickArea;
    public required SceneObject ColliderSmall, ColliderBig;
    public required ElevatorDisks DisksController;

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

    /// <summary>The cabin dozes while nobody is aboard.</summary>
    protected virtual void Doze(bool asleep)
    {
        foreach (var part in new[] { "Elevator", "ElevatorAstral" })
            Elevator.GetObject(part)?.Need<StateMachine>().SetFlag("sleep", asleep);
    }

    /// <summary>Ziv walks to his place aboard, and nothing he was asked before comes after it.</summary>
    protected Wait WalkIn()
    {
        Hero.ClearPreCommands();
        Hero.Owner.MoveToLocalZ(0);
        Hero.AddCommand(PlayPosition, PlayDirection, Mark("move"), Command.CommandTypes.Action);
        Hero.ExecuteCommands();
        EnterElevatorClickArea.Deactivate();
        return WaitForMark("move");
    }

    private Steps Crossing()
    {
        foreach (var step in Cutscene())
            yield return step;
        _crossing = false;
    }
}
