namespace Game;

public enum CameraAction
{
    FreeView,
    Following,
    FocusOn,

    /// <summary>Only tweens and the camera's own animations move it.</summary>
    CutScene,
    FollowObject,
}
