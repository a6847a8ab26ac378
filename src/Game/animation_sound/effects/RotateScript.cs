/*
 * Turns its object at the same rate whatever the frame rate; a negative Speed turns it clockwise.
 */
namespace Game;

public sealed class RotateScript : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed;

    protected override void OnFrame() => Owner.LocalAngle += Speed * Clock.Delta;
}
