/*
 * Polls until loading is done; TentakleController.Init then leaves this state for Finish or Wait.
 */
namespace Game;

public sealed class State_Tentakle_Init : TentakleState
{
    protected override void OnUpdate()
    {
        if (Globals.Instance.AllLoaded)
            Tentakle.Init();
    }
}
