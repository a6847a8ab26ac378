namespace Game;

/// <summary>Decides what the next command needs, and passes the time when there is none.</summary>
public sealed class State_Ziv_Idle : ZivState
{
    private const float MinIdlenessWaitTime = 5;
    private const float MaxIdlenessWaitTime = 10;

    // Five times the clips' own rate: the longest whim is over in well under 2 s.
    private const float HurryFps = 120;

    private static readonly string[] NaActionNames =
        ["na_Fly", "na_Jump", "na_Meditation", "na_Sleep", "na_Tongue", "na_Turnaround", "na_Zev"];

    private float _idleTimer;
    private float _idleAnimTime;

    private static bool PlayerHasControl => Globals.Instance.GameMode == Globals.GameModes.Game;

    private bool IsInAWhim => Animator is { Playing: true, CurrentClip: { } clip } && NaActionNames.Contains(clip.Name);

    protected override void OnEnter()
    {
        Log.Info("Enter idle");
        ZivController.State = Ziv.States.Idle;
        Animator.Completed = (_, _) => Idle();
        Idle();
        _idleAnimTime = Chance.Between(MinIdlenessWaitTime, MaxIdlenessWaitTime);
        if (ZivController.isAnimIdleDisabled)
            ZivController.StopZivAnim();
        if (PlayerHasControl && ZivController.CurrentCommand is null or { Type: Command.CommandTypes.Move })
            FollowingCamera.Instance.CameraAct = CameraAction.FreeView;
    }

    protected override void OnUpdate()
    {
        if (!ZivController.isActive)
        {
            Log.Info("goto wait state");
            Machine.Play(HashIDs.StateWaitActivation);
        }
        if (PlayerHasControl && ZivController is { isAnimIdleDisabled: false, DisableIdles: false, IsChangingSpike: false })
            PassTheTime();

        if (ZivController.HasNoCommands)
            ZivController.isMoving = false;
        else if (ZivController.CurrentCommand != null)
            WorkOnCommand();
    }

    protected override void OnExit() => Log.Info("Exit idle");

    private void Idle()
    {
        _idleTimer = 0;
        ZivController.PlayZivAnim("Idle");
    }

    private void PassTheTime()
    {
        _idleTimer += Clock.Delta;
        if (_idleTimer <= _idleAnimTime)
            return;
        // The head start keeps a second whim from cutting into this one.
        (_idleTimer, _idleAnimTime) = (-10, Chance.Between(MinIdlenessWaitTime, MaxIdlenessWaitTime));
        ZivController.PlayZivAnim(Chance.Pick(NaActionNames));
    }

    private void WorkOnCommand()
    {
        if (ZivController.IsNeedTurn)
        {
            Move(HashIDs.StateTurn);
        }
        else if (!ZivController.IsZivNear())
        {
            Move(HashIDs.StateWalk);
        }
        else if (ZivController.isReleaseNeedTurn)
        {
            Move(HashIDs.StateTurn);
        }
        else if (IsInAWhim)
        {
            // Whoever takes him next begins from his stance, so he hurries back to it rather than leave them his yawn.
            foreach (var animator in ZivController.ShownSpikes.Append(Animator))
                animator.Fps = HurryFps;
        }
        else
        {
            if (ZivController.isActionCommand)
                Machine.Play(HashIDs.StateAction);
            ZivController.RealizeCommand();
        }
    }

    // A hidden hero cannot move, and asking would overrule his way into hiding.
    private void Move(int state)
    {
        if (ZivController.isActive)
            Machine.Play(state);
    }
}
