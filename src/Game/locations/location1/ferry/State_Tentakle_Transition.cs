/*
 * Plays the rise, whose Completed callback, set in TentakleController.Init, goes to Idle.
 */
namespace Game;

/// <summary>It rises out of the chasm.</summary>
public sealed class State_Tentakle_Transition : TentakleState
{
    protected override void OnEnter() => Tentakle.AnimatorPerehod.Appear();

    protected override void OnExit()
    {
        Tentakle.AnimatorPerehod.Vanish();
        // The body must be showing before Idle begins to scrub it.
        Tentakle.AnimatorIdleBlack.Owner.Active = true;
    }
}
