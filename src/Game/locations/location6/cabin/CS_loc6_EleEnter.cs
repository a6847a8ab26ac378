namespace Game;

/// <summary>Ziv steps into the cabin, and the view settles on its disks.</summary>
public sealed class CS_loc6_EleEnter : WoodDoorwayScene
{
    /// <summary>Asked again on boarding, so that what was won outside counts at once.</summary>
    public required ElevatorLocalCtrl Lift;

    /// <summary>Taps on the doorway queue a boarding each, and the second would take the first one's walk away.</summary>
    public override void Play()
    {
        if (!isPlaying)
            base.Play();
    }

    protected override Steps Cutscene()
    {
        EnterElevatorClickArea.Owner.Active = false;
        yield return Begin(49.5f, -1.5f, zoom: 1.6f, time: 1.5f);
        if (WorldEvents.Instance.Happened(WorldEventsList.HAS_SPACELAMP))
            Enable(PlugSpaceLamp);
        EleBlock.Active = false;
        BorderRight.MoveToX(CabinRight);
        BorderLeft.MoveToX(CabinLeft);
        View.DragDropEnabled = false;
        View.MaxFreeViewSpeed = 0;
        View.PursuitObject = View.Owner;
        CrossThreshold(inside: true);
        yield return WalkIn();

        Doze(false);
        AstralController.Instance.SetSettings(2, 1.5f, 0.05f, disableInCutscene: false, mute: false, switchShaders: true);
        if (PlugForestClickBubble != null && Inventory.HasItem(ItemTypes.LampForest))
            Enable(PlugForestClickBubble);
        Lift.Refresh();
        DisksController.Enabled = true;
        yield return End();
        View.Zoom = 1.6f;
        SaveManager.Instance.Save();
    }

    private Wait WalkIn()
    {
        Hero.ClearPreCommands();
        Hero.ClearCommand();
        Hero.AddCommand(PlayPosition, PlayDirection, Mark("move"), Command.CommandTypes.Action);
        Hero.ExecuteCommands();
        return WaitForAllMarks();
    }
}
