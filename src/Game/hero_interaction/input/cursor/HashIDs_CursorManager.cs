/*
 * Works out the hashes when the object is built, which CursorManager does once for itself.
 * Changing a string changes its hash.
 */
namespace Game;

/// <summary>The pointer's state names, hashed once.</summary>
public sealed class HashIDs_CursorManager
{
    public int StateInit { get; } = StateMachine.Hash("Init");

    public int StateMouseIdle { get; } = StateMachine.Hash("Mouse Idle");

    public int StateMouseWalk { get; } = StateMachine.Hash("Mouse Walk");

    public int StateMouseActive { get; } = StateMachine.Hash("Mouse Active");

    public int StateMouseHided { get; } = StateMachine.Hash("Mouse Hided");
}
