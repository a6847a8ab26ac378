/*
 * Links the state machine's states to the SO_loc5_Choo3 that its OnCreate assigns.
 */
namespace Game;

public abstract class Choo3State : StateBehaviour
{
    public SO_loc5_Choo3 Controller { get; set; } = null!;

    protected void Go(int state) => Machine.Play(state);
}
