namespace Game;

/// <summary>
/// The fish's light show and his tune: he dances, and the radio shakes itself off its crate and crawls away. He stops when its
/// time to be caught is up, or when he catches Ziv with the lamp, and then the radio must be fetched.
/// </summary>
public sealed class State_Lifter_Dance : LifterState
{
    private bool _wait, _returnRadio;

    protected override void OnEnter()
    {
        _returnRadio = false;
        Lifter.Play("dance");
        _wait = false;
        Ctrl.RadioRunaway.OnComplete = () =>
        {
            Log.Info("LOCAL= Radio runaway complete");
            _returnRadio = true;
        };
        Ctrl.RadioRunaway.Play();
    }

    protected override void OnUpdate()
    {
        if (_wait || !Ctrl.ZivWaitReturn && !_returnRadio)
            return;
        _wait = true;
        Lifter.DoOnTrigger(() =>
        {
            Ctrl.WaitRadioReturn = true;
            Lifter.Play("back", () => Go(Ctrl.StateIdle));
        });
    }

    protected override void OnExit() => Log.Info("LOCAL= dance exit");
}
