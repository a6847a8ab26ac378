/*
 * Gives the ferry's states their controller, found on the machine's owner at first use and then
 * kept.
 */
namespace Game;

public abstract class TentakleState : StateBehaviour
{
    protected TentakleController Tentakle => field ??= Machine.Owner.Need<TentakleController>();

    protected HashIDs_Tentakle HashIDs => Tentakle.HashIDs;
}
