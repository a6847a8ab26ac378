namespace Game;

/// <summary>He has caught Ziv with the lamp: the scene in which he takes it back.</summary>
public sealed class State_Lifter_ReturnZiv : LifterState
{
    protected override void OnEnter()
    {
        Ctrl.ZivReturn.OnComplete = () =>
        {
            Ctrl.ReturnZiv = false;
            Go(Ctrl.StateIdle);
        };
        Ctrl.ZivReturn.Play();
    }
}
