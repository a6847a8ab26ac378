namespace Engine;

public static class Picking
{
    /// <summary>Layers whose colliders are there to be stood on or to stand, and that taps go through.</summary>
    private static readonly string[] Ignored = ["hero", "ground"];

    /// <summary>What lies under a point of the screen, as the main camera sees it.</summary>
    public static ScreenRaycastData At(Vector2 screen) => Camera.Main is { } camera
        ? new([.. Physics.At(camera.ScreenToWorld(screen)).Where(hit => hit.Tappable && !Ignored.Contains(hit.Owner.Layer))])
        : default;
}
