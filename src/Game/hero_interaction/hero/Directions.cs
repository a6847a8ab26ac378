namespace Game;

public enum Directions
{
    RIGHT,
    LEFT,
    UP,
    DOWN,

    /// <summary>No facing is asked for.</summary>
    NONE,
}
