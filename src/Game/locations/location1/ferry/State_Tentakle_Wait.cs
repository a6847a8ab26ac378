namespace Game;

/// <summary>It lurks under a bug for as long as the dragon is about.</summary>
public sealed class State_Tentakle_Wait : TentakleState
{
    protected override void OnEnter()
    {
        Tentakle.AnimatorWaitBukash.Appear();
        Tentakle.AnimatorWaitTentakle.Appear();
    }

    protected override void OnUpdate()
    {
        if (SceneEventsManager.Instance.GetState("DragonSecondSpeak"))
            Machine.Play(HashIDs.StateTransition);
    }

    protected override void OnExit()
    {
        Tentakle.AnimatorWaitBukash.Vanish();
        Tentakle.AnimatorWaitTentakle.Vanish();
    }
}
