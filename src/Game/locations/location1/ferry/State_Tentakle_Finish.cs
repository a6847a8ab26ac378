/*
 * Hands over to TentakleController.Finish, after a crossing or on a later visit.
 */
namespace Game;

public sealed class State_Tentakle_Finish : TentakleState
{
    protected override void OnEnter() => Tentakle.Finish();
}
