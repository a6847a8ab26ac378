/*
 * Stretches the body step by step until a chosen movie can start, or shrinks it back if none was
 * chosen in time.
 */
namespace Game;

public sealed class State_Tentakle_Stretch : TentakleState
{
    // Each movie begins on the body's pose at this frame.
    private const int TrueFrame = 131, FalseFrame = 76;

    protected override void OnUpdate()
    {
        var goesOn = Tentakle.Stretch();
        // Tested before goesOn, so a chosen movie wins at the last frame. With a movie chosen,
        // steps are 5 frames: 128 goes to 133 and the crossing starts.
        if (Tentakle is { isReadyForMovie: TentakleController.Movie.True, CurrentFrame: >= TrueFrame })
            Machine.Play(HashIDs.StateTrue);
        else if (Tentakle is { isReadyForMovie: TentakleController.Movie.False, CurrentFrame: >= FalseFrame })
            Machine.Play(HashIDs.StateFalse);
        else if (!goesOn)
            Machine.Play(HashIDs.StateShrink);
    }

    protected override void OnExit() => Tentakle.EndStretch();
}
