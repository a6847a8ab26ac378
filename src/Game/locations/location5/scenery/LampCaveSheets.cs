namespace Game;

/// <summary>
/// Shows the lamp-man's hall while Ziv is in it, and the field's own sheets in front of the lens while he is not. It follows the
/// scene state "cave", which the way in sets once the cave's front has begun to fade and the way out clears once it is back.
/// </summary>
public sealed class LampCaveSheets : StoryScript
{
    public required SceneObject[] Inside, Outside;

    public void Refresh()
    {
        var inside = State("cave");
        foreach (var sheet in Inside)
            sheet.Active = inside;
        foreach (var sheet in Outside)
            sheet.Active = !inside;
    }

    protected override void OnEnable() => SceneEventsManager.OnChangedSceneState += Refresh;

    protected override void OnDisable() => SceneEventsManager.OnChangedSceneState -= Refresh;

    protected override void OnFirstFrame() => this.WhenLoaded(Refresh);
}
