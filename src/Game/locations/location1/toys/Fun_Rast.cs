/*
 * Plays the next numbered clip and its sounds on each tap, ignoring taps while a clip runs.
 */
namespace Game;

/// <summary>A plant that lives its whole life in seven taps.</summary>
public sealed class Fun_Rast : StoryScript
{
    private static readonly (string Sound, float At)[][] Stages =
    [
        [("incr", 0), ("whoop_pop", 0.6f)], [("rattle1", 0)], [("grow", 0)], [], [("rattle1", 0)], [("rattle", 0)], [("incr", 0)],
    ];

    public required ClipAnimator AnimatorRast;

    private int _state = 1;

    public void Tap()
    {
        if (AnimatorRast.Playing)
            return;
        AnimatorRast.Play($"Rast{_state}");
        foreach (var (sound, at) in Stages[_state - 1])
            Sfx(sound, at);
        // Counts from 1 to match the clip names: 6 % 7 + 1 gives 7, and 7 % 7 + 1 gives 1.
        _state = _state % Stages.Length + 1;
    }
}
