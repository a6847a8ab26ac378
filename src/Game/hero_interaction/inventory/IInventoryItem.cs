namespace Game;

/// <summary>What shows a held item on the panel.</summary>
public interface IInventoryItem
{
    /// <summary>The large picture that flies in from the hero.</summary>
    Image FlyImage { get; }

    /// <summary>The picture in the slot.</summary>
    SceneObject ItemObject { get; }

    /// <summary>The root, which moves from slot to slot.</summary>
    SceneObject Holder { get; }

    Vector3 Offset { get; }

    void OnHover();

    void OnClick();
}
