/*
 * Names the keys that can be reported; None fills events without one.
 */
namespace Engine;

public enum Key
{
    None,
    Escape,
    Left,
    Right,
    A,
    D,
    F9,
}
