/*
 * Runs the closing until its sepia tween ends or a new request reopens the view; either way the
 * layers are hidden on leaving.
 */
namespace Game;

public sealed class State_Astral_Close : AstralState
{
    protected override void OnEnter()
    {
        Controller.State = AstralController.States.Close;
        Controller.AstralOffSfx();
        Controller.Close(() => Machine.Play(AstralController.StateClosed));
    }

    protected override void OnUpdate()
    {
        Controller.OnUpdate();
        OpenIfWanted();
    }

    protected override void OnExit() => Controller.ShowLayers(false);
}
