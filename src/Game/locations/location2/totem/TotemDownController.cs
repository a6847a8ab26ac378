/*
 * Rechecks the totem's states after loading and on state changes, and once it is open polls astral
 * view every frame.
 */
namespace Game;

/// <summary>Closes the open totem the first time that astral view opens.</summary>
public sealed class TotemDownController : StoryScript
{
    public required CS_TotemDownLoc2 TotemDown;

    private bool _wait;

    public void Refresh()
    {
        // _wait stays true once a watcher has started, so a second never joins it; TotemClosed
        // keeps one from starting after a reload.
        if (!_wait && State("TotemOpened") && !State("TotemClosed"))
            Run(WaitForAstralUse());
    }

    protected override void OnEnable() => SceneEventsManager.OnChangedSceneState += Refresh;

    protected override void OnDisable() => SceneEventsManager.OnChangedSceneState -= Refresh;

    protected override void OnFirstFrame() => this.WhenLoaded(Refresh);

    private Steps WaitForAstralUse()
    {
        _wait = true;
        while (AstralController.Instance.State != AstralController.States.Open)
            yield return Wait.EndOfFrame;
        SetState("TotemClosed");
        TotemDown.Play();
    }
}
