/*
 * Looks up the cursor's manager on the machine's owner once, for derived states.
 */
namespace Game;

public abstract class CursorState : StateBehaviour
{
    protected CursorManager CursorManagerController => field ??= Machine.Owner.Need<CursorManager>();
}
