/*
 * Refresh goes through the steps in list order and switches the areas of those whose scene state
 * is set. It runs once loading is done, and at each change of a scene state while the component is
 * enabled.
 */
namespace Game;

/// <summary>Lets the walkable floor grow and shrink with the story. The last step whose scene state is set decides.</summary>
public sealed class FloorController : Component, IChecked
{
    public List<Step> Steps = [];

    /// <summary>
    /// Later steps override earlier ones area by area. If the first step turns A and B on and the
    /// second turns only B off, then with both set A stays on and B ends off. An area that no set
    /// step lists keeps its state.
    /// </summary>
    public void Refresh()
    {
        foreach (var step in Steps.Where(step => SceneEventsManager.Instance.GetState(step.Name)))
            foreach (var (area, active) in step.FloorAreas.Zip(step.States))
                area?.Active = active;
    }

    public void Clear() => Steps.Clear();

    /// <summary>
    /// Refresh pairs areas and states by index and stops at the shorter list, so a surplus area
    /// would go unswitched without a word.
    /// </summary>
    public IEnumerable<string> Faults() => Steps
        .Where(step => step.FloorAreas.Count != step.States.Count)
        .Select(step => $"The floor step '{step.Name}' needs one state for each of its areas.");

    protected override void OnEnable() => SceneEventsManager.OnChangedSceneState += Refresh;

    protected override void OnDisable() => SceneEventsManager.OnChangedSceneState -= Refresh;

    protected override void OnFirstFrame() => this.WhenLoaded(Refresh);

    /// <summary>
    /// The two lists are parallel, so entries must be added and removed in both at the same index.
    /// </summary>
    public sealed class Step
    {
        public required string Name;
        public List<SceneObject?> FloorAreas = [];
        public List<bool> States = [];

        public void AddEmptyItem()
        {
            FloorAreas.Add(null);
            States.Add(false);
        }

        public void RemoveItemAt(int index)
        {
            FloorAreas.RemoveAt(index);
            States.RemoveAt(index);
        }
    }
}
