namespace Engine;

/// <param name="Position">The pointer, in pixels from the picture's bottom-left corner.</param>
/// <param name="Notches">How far the wheel turned, away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, float Notches = 0, Key Key = Key.None);
