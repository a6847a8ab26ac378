namespace Game;

/// <summary>His first look at his visitor: the lamp scene.</summary>
public sealed class State_Lifter_Trash : LifterState
{
    protected override void OnEnter()
    {
        Ctrl.LifterTrash.OnComplete = () => Go(Ctrl.StateIdle);
        Ctrl.LifterTrash.Play();
    }
}
