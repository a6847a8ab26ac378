/*
 * Computes each state's hash while an instance is built, as Ziv does for its HashIDs, so later
 * reads only return stored numbers.
 */
namespace Game;

/// <summary>The hero's state names, hashed once.</summary>
public sealed class HashIDs_Ziv
{
    public int StateWaitActivation { get; } = StateMachine.Hash("Wait Activation");

    public int StateWalk { get; } = StateMachine.Hash("Walk");

    public int StateIdle { get; } = StateMachine.Hash("Idle");

    public int StateTurn { get; } = StateMachine.Hash("Turn");

    public int StateAction { get; } = StateMachine.Hash("Action");
}
