/*
 * Base of the stone's states, which share data through the one ButtonRockController.
 */
namespace Game;

public abstract class RockState : StateBehaviour
{
    public ButtonRockController Controller { get; set; } = null!;

    /// <summary>Plays the stone's own clip of that name.</summary>
    protected void Slide(string clip, string sound, Action then)
    {
        SoundManager.Instance.PlaySound(sound);
        Controller.SpriteAnimator.Completed = (_, _) => then();
        // Id 3 with RockShow plays the clip RockShow03.
        Controller.SpriteAnimator.Play($"{clip}{Controller.Id:00}");
    }
}
