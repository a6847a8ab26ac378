namespace Game;

/// <summary>The scene between two locations. It stays until the old one has fallen silent and the new one is ready.</summary>
public sealed class Loader : Component
{
    public const string SceneName = "Loader";

    private const float FadeOutSeconds = 3;
    private const float ReadyProgress = 0.9f;

    public required Sprite LoaderAnim;

    /// <summary>Black over the first picture, which waits for the walker's pictures to reach the window.</summary>
    public Image? Cover;

    internal static void Begin(string nextLevel)
    {
        Depo.NextLevel = nextLevel;
        Depo.TimeLevelTransition = Clock.RealTime;
        SoundManager.Instance.Mute(false);
        SoundManager.Instance.FadeAllSounds(0, Mixer.Silence, FadeOutSeconds);
        Scenes.Load(SceneName);
    }

    protected override void OnFirstFrame() => Run(Transit());

    private Steps Transit()
    {
        Log.Info("ENGINE= LOADER");
        Stage.Host.KeepAwake = true;
        yield return Wait.EndOfFrame;
        GC.Collect();
        yield return Wait.NextFrame;
        if (Cover != null)
            Cover.Owner.Active = false;
        yield return Wait.Until(() => Clock.RealTime >= Depo.TimeLevelTransition + FadeOutSeconds);

        if (Scenes.LoadInBackground(Depo.NextLevel ?? nameof(Globals.Locations.MainMenu)) is not { } next)
            yield break;
        next.Permitted = false;
        yield return Wait.Until(() => next.Progress >= ReadyProgress);

        SoundManager.Instance.RemoveCustomChannels();
        SoundManager.Instance.GetChannels();
        for (var alpha = 1f; alpha > 0;)
        {
            yield return Wait.EndOfFrame;
            LoaderAnim.Color = new Color(alpha, alpha, alpha, alpha);
            alpha = Maths.Clamp01(alpha - Clock.Delta);
            Log.Info($"alpha::{alpha}");
        }
        next.Permitted = true;
    }
}
