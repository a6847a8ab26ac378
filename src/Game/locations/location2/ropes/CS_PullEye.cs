namespace Game;

/// <summary>Ziv hangs from the eye for as long as the player likes.</summary>
public sealed class CS_PullEye : EyePull
{
    public required ClickBubble LeaveClickBubble, PullClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(0, -2, zoom: 1.91f);
        Disable(PullClickBubble);
        Enable(LeaveClickBubble);
        Globals.Instance.isFloorDisabled = CursorManager.Instance.IgnoreFloor = true;
        yield return TakeHold();
        EyeOnTheRope.Play("Dangle");
        PuzzleRock.Activate();
        yield return WatchStones(-0.7f, zoom: 1.8f);
    }
}
