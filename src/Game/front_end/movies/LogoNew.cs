/*
 * Plays the prologue and then loads the first location, by one of three ways: the movie ends, the
 * player presses skip, or SkipLogo passes over the movie altogether. The first two darken the
 * screen before they leave.
 */
namespace Game;

/// <summary>The prologue of a new game. Only a player who has been here before may skip it.</summary>
public sealed class LogoNew : MovieScene
{
    public required Button Skip;
    public float SkipTime = 30;
    public bool SkipLogo;

    public void SkipMovie()
    {
        // A second press would start the fades again.
        Skip.Interactable = false;
        Tween.Value(1, 0, 0.85f, volume => Music.Volume = VideoPlayer.Volume = volume);
        Cover(1.5f).Eased(Ease.Linear).OnComplete(CutToGame);
    }

    protected override Steps Screening()
    {
        if (SkipLogo)
        {
            CutToGame();
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        var uncovering = Uncover(1).After(1);
        yield return Wait.For(Roll(Music.Clip));
        for (var timer = 0f; !MovieIsOver; timer += Clock.Delta)
        {
            // The |= keeps the button on once it has appeared. With SkipTime at 30 that is the
            // first frame after 30 seconds of the loop.
            Skip.Owner.Active |= Depo.CanSkipIntro && timer > SkipTime;
            yield return Wait.EndOfFrame;
        }
        // A movie that fails early can end while the cover is still clearing, and the two fades
        // would work against each other.
        uncovering.Kill();
        Cover(1).OnComplete(EnterGame);
    }

    private static void CutToGame()
    {
        Tweens.KillAll();
        EnterGame();
    }

    private static void EnterGame() => Scenes.Load("location1");
}
