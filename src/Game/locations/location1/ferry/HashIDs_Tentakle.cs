/*
 * Hashes each state name once, when the object is built, so that states can be passed to
 * Machine.Play as numbers. TentakleController keeps the one instance that the states read through
 * TentakleState.HashIDs.
 */
namespace Game;

/// <summary>The ferry's state names, hashed once.</summary>
public sealed class HashIDs_Tentakle
{
    public int StateInit { get; } = StateMachine.Hash("Init");

    public int StateWait { get; } = StateMachine.Hash("Wait");

    public int StateTransition { get; } = StateMachine.Hash("Transition");

    public int StateIdle { get; } = StateMachine.Hash("Idle");

    public int StateStretch { get; } = StateMachine.Hash("Stretch");

    public int StateShrink { get; } = StateMachine.Hash("Shrink");

    public int StateTrue { get; } = StateMachine.Hash("True");

    public int StateFalse { get; } = StateMachine.Hash("False");

    public int StateFinish { get; } = StateMachine.Hash("Finish");
}
