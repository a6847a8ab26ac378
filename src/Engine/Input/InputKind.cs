/*
 * Decides which InputEvent fields count: Notches for Wheel, Key for KeyDown and KeyUp.
 */
namespace Engine;

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
}
