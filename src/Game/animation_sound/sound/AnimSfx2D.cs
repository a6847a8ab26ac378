namespace Game;

/// <summary>Plays an overlay and voices it: each trigger frame names a sound, which is skipped while the last one still plays.</summary>
public sealed class AnimSfx2D : Component
{
    public required MultiObjectAnimation Anim;
    public required string AnimName;
    public required CircleArea SfxArea;

    private bool _loaded;

    public void Play()
    {
        string? lastChannel = null;
        Anim.PlayAdditional(AnimName, onTrigger: frame =>
        {
            if (SoundManager.Instance.GetChannelAudio(lastChannel) == null)
                lastChannel = SoundManager.Instance.PlaySound2D(frame.Text, SfxArea);
        });
    }

    protected override void OnEnable()
    {
        if (_loaded)
            Play();
    }

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Wait.Seconds(1);
        yield return Globals.Instance.WaitForLoad();
        Play();
        _loaded = true;
    }
}
