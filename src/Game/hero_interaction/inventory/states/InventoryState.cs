/*
 * Gives the inventory's states their shared controller, which must be set before a state that uses
 * it runs.
 */
namespace Game;

public abstract class InventoryState : StateBehaviour
{
    public InventoryController Controller { get; set; } = null!;
}
