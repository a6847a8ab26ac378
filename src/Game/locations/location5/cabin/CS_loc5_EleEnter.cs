/*
 * Shuts Ziv in by moving the borders to 0 and 16, walks him aboard, and only then wakes the cabin,
 * enables its disks and saves.
 */
namespace Game;

/// <summary>Ziv steps into the cabin, and the view settles on its disks.</summary>
public sealed class CS_loc5_EleEnter : SnowDoorwayScene
{
    protected override Steps Cutscene()
    {
        Mode = Globals.GameModes.Cutscene;
        View.CameraAct = CameraAction.CutScene;
        View.MoveToZiv(0, 0, 1.5f, 1.5f, Ease.InOutQuad, cameraCrop: true);
        CabinPanel.OfferSpaceLamp(PlugSpaceLamp);

        BorderRight.MoveToX(16);
        BorderLeft.MoveToX(0);
        CabinView.Hold();
        CrossThreshold(inside: true);
        yield return WalkIn();

        // Does nothing while snow lies on the cabin, which then sleeps on until DropSnow's clip
        // completes.
        Doze(false);
        AstralController.Instance.SetSettings(2, 1.5f, 0.05f, disableInCutscene: false, mute: false, switchShaders: true);
        DisksController.Enabled = true;
        // The first try at the socket sets "lamp1", so a later boarding offers the second try
        // instead.
        if (Inventory.HasItem(ItemTypes.LampTech))
            Enable(State("lamp1") ? TechLamp2ClickBubble : TechLamp1ClickBubble);
        yield return Look(9, 0.45f, zoom: 1.4f, time: 0.75f);
        EndAndSave();
    }
}
