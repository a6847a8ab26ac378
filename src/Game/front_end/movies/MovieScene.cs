namespace Game;

/// <summary>A scene that shows movies behind a black cover of its own. A movie that fails counts as one that has ended.</summary>
public abstract class MovieScene : Component
{
    public required TextureImage MovieTex;
    public required MoviePlayer VideoPlayer;
    public required Image Fade;

    // A page that is not decoded by then is waited for as the movie plays.
    private const float MostPictureWait = 3;

    protected Voice Music => Owner.Need<Voice>();

    protected bool MovieIsOver => VideoPlayer.State is MovieState.Ended or MovieState.Failed;

    protected override void OnFirstFrame()
    {
        Stage.Host.KeepAwake = true;
        MovieTex.Uv = DrawList.WholeTexture;
        Run(Screening());
    }

    protected abstract Steps Screening();

    protected Tween Uncover(float seconds) =>
        Fade.TintTo(Color.Clear, seconds).Eased(Ease.Linear).OnComplete(() => Fade.Owner.Active = false);

    protected Tween Cover(float seconds)
    {
        Fade.Owner.Active = true;
        return Fade.TintTo(Color.Black, seconds);
    }

    /// <summary>Starts the movie, and its music once the picture runs.</summary>
    protected Steps Roll(Sound? music)
    {
        var latest = Clock.Frame + Clock.FramesIn(MostPictureWait);
        yield return Wait.Until(() => VideoPlayer.State != MovieState.Loading && (VideoPlayer.PicturesReady || Clock.Frame >= latest));
        VideoPlayer.Play();
        if (VideoPlayer.State != MovieState.Playing)
            yield break;
        Music.Clip = music;
        Music.Play();
    }

    protected Steps BlackOutAtEnd()
    {
        yield return Wait.Until(() => MovieIsOver);
        Fade.KillTweens();
        Fade.Color = Color.Black;
        Fade.Owner.Active = true;
        Log.Info("Finish video");
    }

    protected void ReturnToMenu()
    {
        Log.Info("Load MM");
        Scenes.Load(0);
    }
}
