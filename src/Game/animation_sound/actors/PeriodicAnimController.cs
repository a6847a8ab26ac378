namespace Game;

/// <summary>Plays a clip again and again, with a pause of chance length before each time.</summary>
public sealed class PeriodicAnimController : Component
{
    private const string ClickChannel = "kluv";

    public required ClipAnimator Animator;
    public float MinDelay;
    public float MaxDelay;
    public bool PlayAutomatically;
    public float StartDelay;

    private bool _stop;

    public void Play() => Run(PlayAfterPause());

    /// <summary>A play that is pending still happens, and is the last.</summary>
    public void Stop() => _stop = true;

    /// <summary>The clack of a beak, at every trigger frame.</summary>
    public void KluvClicks()
    {
        SoundManager.Instance.SetChannelPitch(ClickChannel, Chance.Between(0.85f, 1.2f));
        SoundManager.Instance.PlaySound(ClickChannel, "kluv1");
    }

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        Animator.Completed = (_, _) => OnCompleted();
        Animator.Triggered = (_, _, _) => KluvClicks();
        if (!PlayAutomatically)
            yield break;
        if (StartDelay != 0)
            yield return Wait.Seconds(StartDelay);
        Play();
    }

    private Steps PlayAfterPause()
    {
        yield return Wait.Seconds(Chance.Between(MinDelay, MaxDelay));
        Animator.Play();
    }

    private void OnCompleted()
    {
        if (!_stop)
            Play();
        _stop = false;
    }
}
