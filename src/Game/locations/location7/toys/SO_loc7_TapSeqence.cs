namespace Game;

/// <summary>
/// A toy with a little story in several overlays: each tap plays the next, and after the last it begins again. The overlays'
/// event frames name their sounds.
/// </summary>
public sealed class SO_loc7_TapSeqence : StoryScript
{
    public required MultiObjectAnimation Fun;

    public required string[] AnimNames;

    /// <summary>The one that the next tap plays.</summary>
    public int Index;

    /// <summary>The tap target, away while an overlay plays.</summary>
    public required SceneObject ClickObj;

    /// <summary>Each overlay goes when it ends, and the next one stands in its place on its first frame.</summary>
    public bool FinishOnNextFirstFrame;

    /// <summary>Bound to the tap target.</summary>
    public void Tap()
    {
        ClickObj.Active = false;
        Fun.PlayAdditional(AnimNames[Index], Next, hideAfterFinish: FinishOnNextFirstFrame, onTrigger: SfxOfFrame);
    }

    private void Next()
    {
        ClickObj.Active = true;
        Index = (Index + 1) % AnimNames.Length;
        if (FinishOnNextFirstFrame)
            Fun.ActivateAdditional(AnimNames[Index], true)?.SetFrame(0);
    }
}
