namespace Game;

/// <summary>
/// The lamp-man's ways, one state at a time: he reads, knocks his flickering lamp, hits his radio, whistles along with its
/// dance tune, turns to watch the aquarium, dances, and fetches back what Ziv and the radio take from him. Every change of
/// state is asked for by his behaviours; this holds what they share.
/// </summary>
public sealed class SO_loc5_LefterSM : StoryScript
{
    /// <summary>Left of this, on the way to the door, he catches a Ziv who carries his lamp.</summary>
    public const float CatchX = 117.44f;

    private const float CatchSlideSeconds = 0.2f;

    public required MultiObjectAnimation Lifter, Radio;
    public required SO_loc5_Radio RadioCtrl;
    public required CS_loc5_ZivReturn ZivReturn;
    public required CS_loc5_LifterTrash LifterTrash;
    public required CS_loc5_ReturnRadio ReturnRadio;
    public required CS_loc5_RadioRunaway RadioRunaway;
    public required ClickBubble GetLampCB;

    private StateMachine? _animator;
    private bool _returnZiv;

    public int StateIdle { get; } = StateMachine.Hash("Idle");

    public int StateKnok { get; } = StateMachine.Hash("Knok");

    public int StateTrash { get; } = StateMachine.Hash("Trash");

    public int StateDance { get; } = StateMachine.Hash("Dance");

    public int StateRadio { get; } = StateMachine.Hash("Radio");

    public int StateWhisling { get; } = StateMachine.Hash("Whisling");

    public int StateReturnZiv { get; } = StateMachine.Hash("ReturnZiv");

    public int StateReturnRadio { get; } = StateMachine.Hash("ReturnRadio");

    public int StateFish { get; } = StateMachine.Hash("Fish");

    public int StateExit { get; } = StateMachine.Hash("Exit");

    public StateMachine Animator => _animator ??= Owner.Need<StateMachine>();

    /// <summary>Set true, he watches for Ziv making off with the lamp; set false, he has got it back.</summary>
    public bool ReturnZiv
    {
        get => _returnZiv;
        set
        {
            _returnZiv = value;
            if (!value)
                ZivWaitReturn = false;
            else if (Owner.ActiveInScene)
                Run(CheckZivReturn());
        }
    }

    /// <summary>He has caught Ziv with the lamp and is about to take it back.</summary>
    public bool ZivWaitReturn { get; set; }

    /// <summary>His radio has run off and must be fetched back.</summary>
    public bool WaitRadioReturn { get; set; }

    protected override void OnEnable()
    {
        Animator.Running = false;
        foreach (var state in Animator.Behaviours<LifterState>())
            state.Ctrl = this;
        Animator.Play(StateIdle);
        if (Globals.Instance.AllLoaded)
            Animator.Running = true;
    }

    protected override void OnDisable() => Animator.Running = false;

    protected override void OnFirstFrame() => Run(Start());

    private Steps Start()
    {
        yield return Globals.Instance.WaitForLoad();
        if (State("head"))
            Owner.Active = false;
        else
            Animator.Running = true;
    }

    private Steps CheckZivReturn()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (State("head"))
            {
                Log.Info("LOCAL= Check ziv return stop");
                yield break;
            }
            if (Hero.Owner.Position.X < CatchX)
                break;
        }

        Hero.ClearPreCommands();
        if (Hero.CurrentCommand is { } walk)
            (walk.Action, walk.TargetPoint) = (null, Hero.Owner.Position.X);
        Hero.Owner.MoveX(CatchX, CatchSlideSeconds).OnComplete(() =>
        {
            HideHero();
            Lifter.PlayAdditional("ziv");
            View.CameraAct = CameraAction.CutScene;
        });
        Sounds.StopChannel("lifter");
        Mode = Globals.GameModes.ActionScene;
        ZivWaitReturn = true;
    }
}
