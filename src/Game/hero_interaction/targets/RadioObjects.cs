namespace Game;

/// <summary>Objects of which one is on at a time, told apart by name.</summary>
public sealed class RadioObjects : Component
{
    public List<SceneObject> Objects = [];

    /// <summary>All the others get the opposite.</summary>
    public void SetActiveRadio(string objName, bool active = true) => Helpers.SetActiveRadioList(Objects, objName, active);

    public void SetActiveAll(bool active) => Helpers.SetActiveAllList(Objects, active);

    public SceneObject? FindObject(string objName) => Objects.Find(member => member.Name == objName);
}
