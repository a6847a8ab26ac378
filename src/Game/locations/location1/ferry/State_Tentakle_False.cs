/*
 * Starts the throw-back movie on entry, clears the stage and queues the sounds; MovFalse's
 * Completed callback later lands the hero and goes to Shrink.
 */
namespace Game;

/// <summary>He jumped too soon, and is shaken and thrown back.</summary>
public sealed class State_Tentakle_False : TentakleState
{
    /// <summary>
    /// Delays run from entry, so they must keep step with the movie.
    /// </summary>
    private static readonly (string Sound, float At)[] Cues =
    [
        ("music_tent", 0.03f), ("aaam", 0.23f), ("swish5", 0.46f), ("pou", 1.1f), ("swish0", 2.2f), ("shaking_dog", 2.23f),
        ("swish1", 3), ("swish0", 3.16f), ("swish2", 4.06f), ("rocks-falling", 6.13f), ("swish4", 7.1f), ("kick", 7.7f),
    ];

    protected override void OnEnter()
    {
        Tentakle.MovFalse.Appear();
        Tentakle.PrepareForCutscene();
        foreach (var (sound, at) in Cues)
            SoundManager.Instance.PlaySoundWithDelay(sound, at);
    }
}
