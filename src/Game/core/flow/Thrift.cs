namespace Game;

/// <summary>Switches off, as the scene starts, what costs more than it adds.</summary>
public abstract class Thrift : Component
{
    public SceneObject[] DisableObjects = [];

    protected override void OnFirstFrame() => DisableObjects.SetActiveObjects(false);
}
