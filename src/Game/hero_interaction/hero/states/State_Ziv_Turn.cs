namespace Game;

/// <summary>The clip plays in the old orientation, and he is mirrored when it is over.</summary>
public sealed class State_Ziv_Turn : ZivState
{
    protected override void OnEnter()
    {
        Log.Info("Enter turn");
        ZivController.State = Ziv.States.Turn;
        ZivController.PlayZivAnim("Turn");
        ZivController.isMoving = true;
        Animator.Completed = (_, _) =>
        {
            ZivController.Direction = ZivController.Direction == Directions.LEFT ? Directions.RIGHT : Directions.LEFT;
            Machine.Play(HashIDs.StateIdle);
        };
    }

    // A scene that hides him or gives him another clip in mid-turn must not leave him turning for ever.
    protected override void OnUpdate()
    {
        if (!Animator.IsPlaying("Turn"))
            Machine.Play(HashIDs.StateIdle);
    }

    protected override void OnExit()
    {
        Log.Info("Exit turn");
        Animator.Completed = null;
        ZivController.StandStill();
        ZivController.ApplyDirection();
        ZivController.isMoving = false;
    }
}
