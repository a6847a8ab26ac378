namespace Game;

/// <summary>Ziv steps into the cabin, and the view settles on its disks.</summary>
public sealed class CS_loc7_EleEnter : LushDoorwayScene
{
    /// <summary>Asked again on boarding, so that what was won outside counts at once.</summary>
    public required ElevatorLocalCtrl Lift;

    public Vector2 CabinLook = new(-36.5f, -27.5f);

    protected override Steps Cutscene()
    {
        yield return Begin(CabinLook.X, CabinLook.Y, zoom: 1.5f, time: 1.5f);
        CabinPanel.OfferSpaceLamp(PlugSpaceLamp);
        EleBlockOut?.Active = true;
        BorderRight.MoveToX(CabinRight);
        BorderLeft.MoveToX(CabinLeft);
        TapZoneWhole?.Active = false;
        CabinView.Hold();
        CrossThreshold(inside: true);
        yield return WalkIn();

        Doze(false);
        AstralController.Instance.SetSettings(2, 1.5f, 0.05f, disableInCutscene: false, mute: false, switchShaders: true);
        Lift.Refresh();
        DisksController.Enabled = true;
        yield return End();
        View.Zoom = CameraZoom;
        SaveManager.Instance.Save();
    }
}
