namespace Engine;

/// <summary>A tap, or a finger going down, moving or coming up.</summary>
/// <param name="Position">In pixels from the picture's bottom-left corner.</param>
public readonly record struct Touch(Vector2 Position, ScreenRaycastData Raycast)
{
    /// <summary>What was nearest under the finger, settled before any listener can move it.</summary>
    public SceneObject? Selection { get; } = Raycast.NearObject;
}
