/*
 * Plays one movie with its music, blacks out at its end, and returns to the menu after a last
 * fade.
 */
namespace Game;

public sealed class Credits : MovieScene
{
    protected override Steps Screening()
    {
        yield return Wait.Seconds(1);
        Uncover(1);
        yield return Wait.For(Roll(Music.Clip));
        yield return Wait.For(BlackOutAtEnd());
        Fade.Color = Color.Clear;
        Cover(1).Eased(Ease.Linear);
        // Slightly longer than the one-second cover, so that the fade ends before the scene
        // changes.
        yield return Wait.Seconds(1.1f);
        ReturnToMenu();
    }
}
