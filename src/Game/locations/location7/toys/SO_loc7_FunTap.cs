namespace Game;

/// <summary>A toy driven by a table: each tap id plays its own overlay, and what it leaves behind is listed with it.</summary>
public sealed class SO_loc7_FunTap : StoryScript
{
    public required MultiObjectAnimation Fun;

    public TapData[] Taps = [];

    /// <summary>Bound to a tap area, with the id of its step. An id that no step has does nothing.</summary>
    public void Tap(int id)
    {
        if (Array.Find(Taps, step => step.Id == id) is not { } step)
            return;
        step.SoundData?.Play();
        Hide(step.DisableOnStart);
        Fun.PlayAdditional(step.AnimName, () => Finish(step), hideAfterFinish: step.DisableAfterFinish, onTrigger: SfxOfFrame);
    }

    private void Finish(TapData step)
    {
        Show(step.ActivateObjects);
        Hide(step.DisableObjects);
        if (!string.IsNullOrEmpty(step.ActivateAnim))
        {
            if (step.PlayActivateAnim)
                Fun.PlayAdditional(step.ActivateAnim);
            else
                Fun.ActivateAdditional(step.ActivateAnim, true)?.SetFrame(step.ActivateAnimFrame);
        }
        if (!string.IsNullOrEmpty(step.ActivateSprite))
            Fun.ActivateSprite(step.ActivateSprite, true);
    }

    /// <summary>One tap step.</summary>
    public sealed class TapData
    {
        public int Id;
        public required string AnimName;
        public bool DisableAfterFinish;

        /// <summary>An overlay for afterwards: played, or shown still at <see cref="ActivateAnimFrame"/>.</summary>
        public string? ActivateAnim;
        public bool PlayActivateAnim;
        public int ActivateAnimFrame;

        public string? ActivateSprite;
        public SceneObject[] ActivateObjects = [];
        public SceneObject[] DisableObjects = [];

        /// <summary>Switched off as the tap begins, such as its own tap area.</summary>
        public SceneObject[] DisableOnStart = [];

        public SfxData? SoundData;
    }
}
