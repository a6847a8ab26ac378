namespace Game;

/// <summary>A toy that can be set off only once: its tap target goes away for good, and it may rest in a loop afterwards.</summary>
public sealed class SO_loc7_FunTapOnce : StoryScript
{
    public required MultiObjectAnimation Fun;

    public required string AnimName;

    /// <summary>The tap target, switched off at the tap and never on again.</summary>
    public SceneObject? ClickObj;

    public bool DisableOnFinish;

    /// <summary>An overlay played after it, and kept.</summary>
    public string? EndLoopAnim;

    public SfxData? SoundData;

    private readonly FinishEvent _onFinish = new();

    /// <summary>Bound to the tap target.</summary>
    public void Tap()
    {
        ClickObj?.Active = false;
        SoundData?.Play();
        Fun.PlayAdditional(AnimName, Finish, hideAfterFinish: DisableOnFinish, onTrigger: SfxOfFrame);
    }

    private void Finish()
    {
        if (!string.IsNullOrEmpty(EndLoopAnim))
            Fun.PlayAdditional(EndLoopAnim);
        _onFinish.Invoke();
    }

    public sealed class FinishEvent : EventList;
}
