namespace Game;

/// <summary>How the view and astral view behave at a parked cabin: held still aboard, and free again out of it.</summary>
public static class CabinView
{
    private const float FreeViewSpeed = 10;

    private static FollowingCamera View => FollowingCamera.Instance;

    /// <summary>Aboard, the view holds still, so that a drag turns a disk and nothing else.</summary>
    public static void Hold()
    {
        View.PursuitObject = View.Owner;
        View.DragDropEnabled = false;
        View.MaxFreeViewSpeed = 0;
    }

    /// <summary>Out of the cabin the view follows Ziv and may be dragged, and astral view is smaller and takes no part in scenes.</summary>
    public static void Release()
    {
        View.Zoom = 1;
        View.DragDropEnabled = true;
        View.MaxFreeViewSpeed = FreeViewSpeed;
        View.PursuitObject = null;
        var astral = AstralController.Instance;
        if (astral.EnableAstral)
            AbilityManager.Instance.UseAstral();
        astral.ResetSettings();
        astral.SetSettings(1.5f, 1, 0.2f, disableInCutscene: true, mute: false, switchShaders: true);
    }
}
