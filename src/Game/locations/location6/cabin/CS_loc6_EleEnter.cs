namespace Game;

/// <summary>Ziv steps into the cabin, and the view settles on its disks.</summary>
public sealed class CS_loc6_EleEnter : WoodDoorwayScene
{
    /// <summary>Asked again on boarding, so that what was won outside counts at once.</summary>
    public required ElevatorLocalCtrl Lift;

    protected override Steps Cutscene()
    {
        EnterElevatorClickArea.Owner.Active = false;
        yield return Begin(49.5f, -1.5f, zoom: 1.6f, time: 1.5f);
        CabinPanel.OfferSpaceLamp(PlugSpaceLamp);
        EleBlock.Active = false;
        BorderRight.MoveToX(CabinRight);
        BorderLeft.MoveToX(CabinLeft);
        CabinView.Hold();
        CrossThreshold(inside: true);
        Hero.ClearCommand();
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
}
