namespace Game;

/// <summary>What the face's viewer scenes share.</summary>
public static class Viewer
{
    /// <summary>While Ziv looks through a viewer the camera stays on the face.</summary>
    public static void HoldTheCamera()
    {
        var view = FollowingCamera.Instance;
        view.DragDropEnabled = false;
        view.MaxFreeViewSpeed = 0;
        view.CameraAct = CameraAction.CutScene;
    }

    /// <summary>The face winces as Ziv climbs into it, and settles again.</summary>
    public static void Wince(MultiObjectAnimation face)
    {
        face.ActivateAdditional("face", false);
        face.PlayAdditional("faceuse", onComplete: () => face.PlayAdditional("face"), hideAfterFinish: true);
    }
}
