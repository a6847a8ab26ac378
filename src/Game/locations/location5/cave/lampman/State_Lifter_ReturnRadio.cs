namespace Game;

/// <summary>His radio is off on the floor: the scene in which he fetches it back.</summary>
public sealed class State_Lifter_ReturnRadio : LifterState
{
    protected override void OnEnter()
    {
        Ctrl.WaitRadioReturn = false;
        Ctrl.ReturnRadio.OnComplete = () => Go(Ctrl.StateIdle);
        Ctrl.ReturnRadio.Play();
    }
}
