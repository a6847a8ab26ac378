/*
 * Serves as the hub of the states: OnEnter turns the flags left by the controller, the radio and
 * the other states into the next state, and he reads only when none applies. While he reads,
 * OnUpdate looks for a reason to go and Leave plays him out of the loop. From the start of Read,
 * _wait holds OnUpdate back until the loop runs, and again once leaving has begun, so that no
 * second exit is asked for.
 */
namespace Game;

/// <summary>
/// He reads in his chair. Every ten seconds he does something else, a knock at his lamp or a smack at his radio, in turn; an
/// antenna on the dance tune takes him from his book, and so does a Ziv caught with the lamp.
/// </summary>
public sealed class State_Lifter_Idle : LifterState
{
    public const float ActionDelay = 10;

    private float _timer;
    private bool _wait, _knokTime;

    protected override void OnEnter()
    {
        Log.Info("lifter start");
        Sounds.AddChannel("reading");
        if (State("trash") && !State("head") && !Ctrl.GetLampCB.Enabled && !InventoryController.Instance.HasItem(ItemTypes.LampTech))
        {
            Ctrl.GetLampCB.Enable();
            Lifter.ActivateSprite("lamp1", false);
            Lifter.ActivateSprite("lamp2", true);
        }
        // The order ranks the reasons. When catching Ziv breaks off a dance, both ZivWaitReturn
        // and WaitRadioReturn are set: he takes the lamp back first, and fetches the radio on the
        // next entry.
        if (State("head"))
        {
            Log.Info("LOCAL= exit");
            Go(Ctrl.StateExit);
        }
        else if (Ctrl.ZivWaitReturn)
        {
            Go(Ctrl.StateReturnZiv);
        }
        else if (Ctrl.WaitRadioReturn)
        {
            Go(Ctrl.StateReturnRadio);
        }
        else if (Radio.CanDance)
        {
            if (State("fish"))
                Lifter.PlayInTurn(["reverce"], () => Go(Ctrl.StateDance));
            else
                Go(Ctrl.StateFish);
        }
        else if (Radio.CanWhisling)
        {
            Go(Ctrl.StateWhisling);
        }
        else
        {
            Read();
        }
    }

    protected override void OnUpdate()
    {
        if (_wait)
            return;
        _timer += Clock.Delta;
        if (Ctrl.ZivWaitReturn)
        {
            Leave(Ctrl.StateReturnZiv);
        }
        else if (_timer > ActionDelay)
        {
            // _knokTime starts false and is not reset between stays, so the first turn is a knock,
            // the second the radio, the third a knock again.
            var radio = _knokTime;
            _knokTime = !_knokTime;
            Leave(radio ? Ctrl.StateRadio : Ctrl.StateKnok);
        }
        else if (Radio.CanWhisling)
        {
            // If he could dance as well, the whistling state soon leads back here, and OnEnter,
            // which tests CanDance first, picks the dance or the fish.
            Leave(Ctrl.StateWhisling);
        }
        else if (Radio.CanDance)
        {
            Leave(State("fish") ? Ctrl.StateDance : Ctrl.StateFish);
        }
    }

    protected override void OnExit()
    {
        Sounds.StopChannel("reading");
        Sounds.StopChannel("lifter");
    }

    private void Read()
    {
        if (InventoryController.Instance.HasItem(ItemTypes.LampTech))
            Ctrl.ReturnZiv = true;
        (_timer, _wait) = (0, true);
        var current = Lifter.CurrentAnimation;
        // With no clip running, or one that plays only once, readin starts right away. Another
        // loop is left at its event frame, and a running readloop simply goes on, so _wait is
        // cleared without a new clip.
        if (current is not { Playing: true } || Lifter.GetMainAnimationWrapMode(current.Owner.Name) is WrapMode.Once or WrapMode.Single)
        {
            Sounds.PlaySound("l08d_sound_53");
            Log.Info("lifter 4");
            Lifter.PlayInTurn(["readin"], ReadOn);
            return;
        }
        Log.Info("lifter 1");
        if (current.Owner.Name != "readloop")
        {
            Log.Info("lifter 2");
            Lifter.DoOnTrigger(() =>
            {
                Sounds.PlaySound("l08d_sound_53");
                Lifter.PlayInTurn(["readin"], ReadOn);
            });
            return;
        }
        Log.Info("lifter 3");
        _wait = false;
        Hum();
        if (!State("trash"))
            Go(Ctrl.StateTrash);
    }

    private void ReadOn()
    {
        Lifter.Play("readloop");
        _wait = false;
        Sounds.PlaySoundLoop("reading", "l08d_sound_54");
        Hum();
        if (!State("trash"))
            Go(Ctrl.StateTrash);
    }

    private void Leave(int state)
    {
        _wait = true;
        LeaveAtNextTrigger("readout", state);
    }
}
