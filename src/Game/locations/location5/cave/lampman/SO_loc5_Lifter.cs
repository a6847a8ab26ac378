/*
 * Runs the lamp-man from one clock, with the checks made each frame in a fixed order: the lamp
 * scene, catching Ziv, a smack, a knock. Outside the Game mode, or during disco, the clock is held
 * at -5, so a smack falls due 25 seconds after play resumes. Smacks and knocks wait for the clip's
 * next event frame, play readout, act, and return to a loop through their done callbacks.
 */
namespace Game;

/// <summary>
/// For scene data: the lamp-man without his state machine. A clock and where Ziv stands start his lamp scene, his taking the
/// lamp back, a smack at his radio and a knock at his lamp; he knows nothing of whistling, dancing or the fish.
/// </summary>
public sealed class SO_loc5_Lifter : StoryScript
{
    public const float TrashX = 117;
    private const float SmackAt = 20, KnokAt = 50;

    public required MultiObjectAnimation Lifter, Radio;
    public required SO_loc5_Radio RadioCtrl;
    public required CS_loc5_ZivReturn ZivReturn;
    public required CS_loc5_LifterTrash LifterTrash;
    public required CircleArea LifterSfx;
    public required ClickBubble GetLampCB;

    private float _timer;
    private Sprite? _glowSpr;
    private bool _returnZiv, _disable, _trash;

    /// <summary>For scene data: he starts watching for Ziv leaving with the lamp.</summary>
    public void ReturnZiv() => _returnZiv = true;

    public void SmackRadio() => LampManActs.SmackRadio(Lifter, Radio, RadioCtrl, ReadAndHum);

    public void Knok() => LampManActs.Knok(Lifter, _glowSpr, () =>
    {
        if (State("half"))
            Lifter.PlayInTurn("whisling", "whislingloop");
        else
            Lifter.PlayInTurn("readin", "readloop");
        StartHumming();
    });

    protected override void OnEnable()
    {
        _timer = 0;
        // Once set it stays set, as nothing here clears it, and OnFrame then does nothing.
        _disable |= State("head");
        _trash = State("trash");
        _returnZiv = Inventory.HasItem(ItemTypes.LampTech);
    }

    protected override void OnFirstFrame() => Run(Start());

    protected override void OnFrame()
    {
        if (_disable)
            return;
        var heroX = Hero.Owner.Position.X;
        if (!_trash && heroX > TrashX)
        {
            (_trash, _timer) = (true, -15);
            LifterTrash.Play();
        }
        if (_returnZiv && heroX < SO_loc5_LefterSM.CatchX)
        {
            Catch();
            return;
        }
        if (Mode != Globals.GameModes.Game || State("disco"))
        {
            _timer = -5;
            return;
        }
        _timer += Clock.Delta;
        // Moving the clock on to 21 takes it out of the window from 20 to 20.5, so the smack is
        // asked for once a round and not in each frame of the window. If he is in neither loop,
        // the round goes by without one.
        if (_timer is > SmackAt and < SmackAt + 0.5f)
        {
            _timer = SmackAt + 1;
            if (Lifter.CurrentAnimation?.Owner.Name is "readloop" or "whislingloop")
                Lifter.AtNextTrigger(["readout"], SmackRadio);
        }
        if (_timer > KnokAt)
        {
            _timer = -5;
            Sounds.PlaySoundWithDelay("aqua", "l05_cave_s08a_fish_airbubbles_loop", Chance.Index(5, 10));
            Lifter.AtNextTrigger(["readout"], Knok);
        }
    }

    private Steps Start()
    {
        yield return Globals.Instance.WaitForLoad();
        _glowSpr = Lifter.GetSprite("glow");
        // The lamp scene does not play again once trash is set, so what it leaves behind is laid
        // out here: the second lamp shown and its bubble enabled.
        if (State("trash") && !State("head") && !GetLampCB.Enabled)
        {
            Enable(GetLampCB);
            Lifter.ActivateSprite("lamp1", false);
            Lifter.ActivateSprite("lamp2", true);
        }
    }

    private void Catch()
    {
        Hero.ClearPreCommands();
        // The walk loses its action and ends where he stands, so that it does not compete with the
        // slide to CatchX.
        if (Hero.CurrentCommand is { } walk)
            (walk.Action, walk.TargetPoint) = (null, Hero.Owner.Position.X);
        Hero.Owner.MoveX(SO_loc5_LefterSM.CatchX, 0.2f);
        Sounds.StopChannel("lifter");
        ZivReturn.Play();
        (_returnZiv, _timer) = (false, -20);
    }

    private void ReadAndHum()
    {
        Lifter.PlayInTurn("readin", "readloop");
        StartHumming();
    }

    private void StartHumming() =>
        Sounds.PlaySound2D("lifter", LifterState.Humming, LifterSfx, View.Owner, loop: true, pan: true);
}
