namespace Engine;

/// <param name="Delta">How many pixels the fingers moved apart.</param>
public readonly record struct Pinch(GestureState State, float Delta);
