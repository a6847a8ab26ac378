namespace Rehearsal;

internal static class Story
{
    /// <summary>A story flag of the current location.</summary>
    public static bool State(string name) => SceneEventsManager.Instance.GetState(name);
}
