namespace Game;

/// <summary>Lasts as long as the clip that a command started, and one frame for any other action.</summary>
public sealed class State_Ziv_Action : ZivState
{
    protected override void OnEnter()
    {
        Log.Info("Enter Action");
        ZivController.State = Ziv.States.Action;
    }

    protected override void OnUpdate()
    {
        if (!ZivController.isActive)
            Machine.Play(HashIDs.StateWaitActivation);
        if (!ZivController.isWaitForAction)
            Machine.Play(HashIDs.StateIdle);
    }

    protected override void OnExit() => Log.Info("Exit Action");
}
