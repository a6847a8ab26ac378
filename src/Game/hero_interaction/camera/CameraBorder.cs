namespace Game;

/// <summary>Says which edge of the view an object bounds.</summary>
public sealed class CameraBorder : Component
{
    public BorderTypes BorderType;
    public Color BorderColor = new(0, 1, 0);

    public enum BorderTypes
    {
        Top,
        Bottom,
        Left,
        Right,
    }
}
