namespace Engine;

/// <summary>One moment of a drag, in pixels from the picture's bottom-left corner.</summary>
/// <param name="Delta">The movement of the latest frame.</param>
/// <param name="StartSelection">What was nearest under the finger when it went down.</param>
public readonly record struct Drag(GestureState State, Vector2 Position, Vector2 StartPosition, Vector2 Delta, SceneObject? StartSelection);
