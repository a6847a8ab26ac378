namespace Game;

/// <summary>Rewards a solved puzzle with the third rope, and takes Ziv off the eye.</summary>
public sealed class CS_Loc2_FinishRockPuzzle : CutsceneBase
{
    public required CS_LeaveEye LeaveEye;
    public required CS_RopeFall3 RopeFall3;
    public required ClickBubble PullEyeClickBubble;

    protected override Steps Cutscene()
    {
        yield return Begin(5.36f, 0.47f, zoom: 1.4f);
        RopeFall3.Play();
        yield return PlayThrough(LeaveEye);
        Enable(PullEyeClickBubble);
        EndAndSave();
    }
}
