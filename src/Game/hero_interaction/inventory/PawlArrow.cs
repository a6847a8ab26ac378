namespace Game;

/// <summary>Points the handle's arrow the way that the panel would go: down while it is up, and up once it is down.</summary>
public sealed class PawlArrow : Component
{
    public required SceneObject Down, Up;

    protected override void OnLateFrame()
    {
        var down = InventoryController.Instance.IsPulledDown;
        (Down.Active, Up.Active) = (!down, down);
    }
}
