/*
 * Holds a pressed stone down while its links are down too, and otherwise runs a timer that ends in
 * Appear.
 */
namespace Game;

/// <summary>Down and lit. Left alone by its linked stones, it dims and comes up again.</summary>
public sealed class State_ButtonRockPuzzle_Pressed : RockState
{
    private float _timer;
    private bool _isFadeOut;

    private float FadeSeconds => Controller.WaitTime * Controller.FadeTime;

    protected override void OnEnter()
    {
        Controller.State = ButtonRockController.States.pressed;
        (_timer, _isFadeOut) = (0, false);
        Controller.ShowPattern();
        Controller.InvokeCallback();
    }

    protected override void OnUpdate()
    {
        if (Controller.Deactivated)
        {
            Machine.Play(ButtonRockController.StateHiden);
        }
        else if (Controller.Active)
        {
            Machine.Play(ButtonRockController.StateAppear);
        }
        else if (!StaysDown())
        {
            // Active is only set here; the branch above plays Appear on the next update.
            Controller.SetActive(true);
        }
        else if (Controller.isPrevLinkedRocksNotPressed())
        {
            Machine.Play(ButtonRockController.StateHiden);
            Dim();
        }
    }

    /// <summary>
    /// A press is used up on leaving, so the next descent needs a new one to end here.
    /// </summary>
    protected override void OnExit() => Controller.isPressed = false;

    private bool StaysDown()
    {
        // An empty Links passes this test, so such a stone is never raised by the timer.
        if (Array.TrueForAll(Controller.Links, link => link.IsDown))
        {
            if (_isFadeOut)
                Controller.FadePattern(1, FadeSeconds * Controller.FadeTime);
            (_timer, _isFadeOut) = (0, false);
            return true;
        }

        // With WaitTime 10 and FadeTime 0.5, dimming starts after 5 seconds, lasts 5, and the
        // stone rises at 10. If the links go down during it, the light returns in 2.5.
        if (!_isFadeOut && _timer > FadeSeconds)
            Dim();
        _timer += Clock.Delta;
        return _timer < Controller.WaitTime;
    }

    private void Dim()
    {
        _isFadeOut = true;
        Controller.FadePattern(0, FadeSeconds);
    }
}
