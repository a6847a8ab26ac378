/*
 * Starts the crossing; MovTrue's Completed callback lands the hero and goes to Finish.
 */
namespace Game;

/// <summary>The crossing.</summary>
public sealed class State_Tentakle_True : TentakleState
{
    protected override void OnEnter()
    {
        Tentakle.MovTrue.Appear();
        Tentakle.PrepareForCutscene();
    }
}
