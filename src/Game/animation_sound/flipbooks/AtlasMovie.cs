namespace Game;

/// <summary>Streams its atlases in the background. Once finished, it plays again only after its object has been hidden.</summary>
public sealed class AtlasMovie : StreamingMovie, IAtlasMovie
{
    public bool SeparatedAlpha;
    public bool Enabled = true;

    private float _hideAfterPlay = NeverHide;

    public bool AtlasMovieEnabled => Enabled;

    public void Play() => Play(null, NeverHide);

    public void Play(Action? onComplete) => Play(onComplete, NeverHide);

    public void Play(Action? onComplete, float hideDelay)
    {
        (OnComplete, _hideAfterPlay) = (onComplete, hideDelay);
        Start();
    }

    public void Play(Action? onComplete, Action? onStart)
    {
        (OnComplete, _hideAfterPlay) = (onComplete, NeverHide);
        Start(onStart);
    }

    // On the scene's behalf, so that the caller hears back even if the object is hidden meanwhile.
    public Wait Preload(Action? onComplete = null)
    {
        Log.Info("Preload for preload atlas animation");
        var load = Delay.Instance.Run(ShowStill());
        return Delay.Instance.InvokeWaitUntil(onComplete, () => load.IsRunning);
    }

    /// <summary>Nothing to do: its atlases go when it is hidden.</summary>
    public void Unload(Action? onComplete = null)
    {
    }

    protected override Func<(bool, Texture?)> Request(string name)
    {
        var request = Assets.LoadInBackground<Texture>(name);
        return () => (request.IsDone, request.Asset);
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        HideAfter(_hideAfterPlay);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsStarted, OnComplete) = (false, null);
    }
}
