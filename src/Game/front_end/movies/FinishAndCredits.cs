/*
 * Plays two movies in turn on one player. The first runs to its end, the cover goes black, and
 * ChangeReel loads the second behind it. A movie that fails ends its wait in BlackOutAtEnd at
 * once, so the sequence still reaches the menu.
 */
namespace Game;

/// <summary>The end of the story: its last movie, the credits, and back to the menu.</summary>
public sealed class FinishAndCredits : MovieScene
{
    public required Sound FinishClip;
    public required Sound CreditsClip;

    private static Wait Pause => Wait.Seconds(0.5f);

    protected override Steps Screening()
    {
        yield return Wait.Seconds(1);
        Uncover(1);
        yield return Wait.For(Roll(FinishClip));
        yield return Wait.For(BlackOutAtEnd());
        yield return Wait.For(ChangeReel());

        yield return Wait.For(Roll(CreditsClip));
        // The credits have already been started and run behind the black for this half second.
        yield return Pause;
        LogState(4);
        Uncover(0.5f);
        yield return Wait.For(BlackOutAtEnd());
        ReturnToMenu();
    }

    /// <summary>
    /// The load may outlast the last pause, since Roll waits until the player has left the Loading
    /// state.
    /// </summary>
    private Steps ChangeReel()
    {
        LogState(1);
        VideoPlayer.Stop();
        LogState(2);
        yield return Pause;
        VideoPlayer.Unload();
        yield return Pause;
        VideoPlayer.Load("credits_FHD.mp4");
        LogState(3);
        yield return Pause;
    }

    private void LogState(int step) => Log.Info($"State{step}::{VideoPlayer.State}");
}
