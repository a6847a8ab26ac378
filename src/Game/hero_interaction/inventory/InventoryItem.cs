/*
 * Holds an item's pictures and offset for the panel; its owner is the root that moves, and hover
 * and click do nothing.
 */
namespace Game;

public sealed class InventoryItem : Component, IInventoryItem
{
    public required Image FlyImage { get; init; }

    public required SceneObject ItemObject { get; init; }

    public Vector3 Offset { get; init; }

    public SceneObject Holder => Owner;

    public void OnHover()
    {
    }

    public void OnClick()
    {
    }
}
