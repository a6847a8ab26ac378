namespace Game;

/// <summary>Hidden while a scene plays his part. He still starts the scenes that are queued for him.</summary>
public sealed class State_Ziv_WaitActivation : ZivState
{
    private bool _waitForCommand;

    protected override void OnEnter()
    {
        if (ZivController.State == Ziv.States.Wait)
            return;
        ZivController.State = Ziv.States.Wait;
        Log.Info("Enter wait");

        // The clip that he was busy with will never complete now.
        (Animator.Completed, Animator.Triggered, ZivController.isWaitForAction) = (null, null, false);
        ZivController.StandStill();
        ZivController.Hide();
    }

    protected override void OnUpdate()
    {
        if (ZivController.isActive)
        {
            Machine.Play(HashIDs.StateIdle);
        }
        else if (!_waitForCommand && ZivController.CurrentCommand?.Type == Command.CommandTypes.Action)
        {
            _waitForCommand = true;
            ZivController.RealizeCommand(() => _waitForCommand = false);
        }
    }

    protected override void OnExit()
    {
        Log.Info("Exit wait");
        _waitForCommand = false;
        ZivController.ApplyDirection();
        if (ZivController.isActive)
            ZivController.Show();
    }
}
