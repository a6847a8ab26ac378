namespace Game;

/// <summary>What the way up the hill and the way down share: each opens one place and closes the other.</summary>
public abstract class HillScene : PalmScene
{
    /// <summary>The house on the hill.</summary>
    public required MultiObjectAnimation ShamanHouse;

    /// <summary>The camera's soft borders.</summary>
    public required SceneObject BorderLeft, BorderRight;

    public required SceneObject HouseEnterCA;
    public required RadioObjects FloorTapZones;

    /// <summary>The camera comes to rest between these, and the hero walks on the floor zone of that name.</summary>
    protected void Open(float left, float right, string floor)
    {
        BorderRight.MoveToX(right);
        BorderLeft.MoveToX(left);
        FloorTapZones.SetActiveRadio(floor);
    }
}
