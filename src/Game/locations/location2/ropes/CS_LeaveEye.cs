/*
 * Undoes the hanging that CS_PullEye or CS_PullAndSpiders began: Ziv is put back on his feet and
 * the floor flags are cleared. A switch of the fans asked for through ActivateTubes comes first.
 * CS_Loc2_FinishRockPuzzle also plays this scene through as part of its own.
 */
namespace Game;

/// <summary>Ziv lets go of the eye, and it springs back.</summary>
public sealed class CS_LeaveEye : CutsceneBase
{
    public required MultiObjectAnimation EyeOnTheRope;
    public required ClickBubble LeaveClickBubble;
    public required PuzzleRockController PuzzleRock;

    private bool _activateTubes;

    /// <summary>The next leave switches the fans over first.</summary>
    public void ActivateTubes() => _activateTubes = true;

    protected override Steps Cutscene()
    {
        Disable(LeaveClickBubble);
        if (State("RockPuzzlePart3") && _activateTubes)
        {
            // Cleared before the wait, so one request switches the fans once. Until
            // RockPuzzlePart3 is set, the request stays pending.
            _activateTubes = false;
            yield return Wait.For(PuzzleRock.TubesActivationCutscene());
        }

        Hints.HideHelp("rocks", force: true);
        yield return Begin(-0.5f, -1.6f, zoom: 1.91f, time: 1);
        Sfx("ziv_openmouth", at: 0.3f);
        yield return EyeOnTheRope.Play("Leave");
        ReturnHero(-2.28f, -3.5f, Directions.RIGHT);
        yield return EyeOnTheRope.Play("Swirlback");
        EyeOnTheRope.Play("Hang");

        PuzzleRock.Deactivate();
        Globals.Instance.isFloorDisabled = CursorManager.Instance.IgnoreFloor = false;
        Look(-0.5f, -1.1f, View.Zoom, time: 1);
        PuzzleRock.Activate();
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_FINISH_ROCKS_PUZZLE);
        yield return End();
        Complete();
    }
}
