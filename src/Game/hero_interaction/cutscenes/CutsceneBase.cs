namespace Game;

/// <summary>A scripted scene: its cast as fields, and its beats in <see cref="Cutscene"/>.</summary>
public abstract partial class CutsceneBase : StoryScript, ICutscene
{
    private const float PlayPositionDeviation = 0.5f;
    private const float PlayPositionTweenTime = 0.1f;

    /// <summary>The world x at which the hero stands for the scene.</summary>
    public float PlayPosition;

    public Directions PlayDirection = Directions.NONE;
    public bool CameraFollowBeforeStart;

    /// <summary>From a begin to its end.</summary>
    public bool isPlaying { get; private set; }

    public Action? OnComplete { get; set; }

    public virtual void Play() => Run(Cutscene());

    /// <summary>No tap on the floor can call this walk off.</summary>
    public void MoveToPlay()
    {
        HaltHero();
        Log.Info($"LOCAL= move to play::{Owner.Name}");
        MoveToPlayCS(null);
    }

    /// <summary>A tap on the floor sends the hero elsewhere, and then the scene does not play.</summary>
    public void MoveToPlayCanReject()
    {
        HaltHero();
        MoveToPlayCS(() =>
        {
            if (CameraFollowBeforeStart)
                View.CameraAct = CameraAction.FreeView;
            Log.Info("LOCAL= reject command");
        });
    }

    /// <summary>Walks the hero to x and turns him.</summary>
    public Routine MoveZiv(float x, Directions dir = Directions.NONE) => Run(Walk(x, dir));

    /// <summary>Walks the hero one way until the test holds or he is sent elsewhere.</summary>
    public Routine MoveZivUntil(Directions dir, Func<bool> test) => Run(WalkUntil(dir, test));

    public Routine CommonZivSpeak() => Run(Speak());

    protected abstract Steps Cutscene();

    // A scene that an earlier tap asked for gives way to this one, even while he only turns to walk there: left queued,
    // it would play too, and two scenes at once never hand control back.
    private static void HaltHero()
    {
        Hero.ClearPreCommands();
        Hero.ForgetQueuedActions();
        if (Hero.isMoving)
            Hero.StopZiv(Hero.Owner.Position.X, PlayPositionTweenTime);
    }

    private static Steps Speak()
    {
        var spoken = HeroPlays("Speak", Hero.Direction);
        Sfx("ziv_speak");
        yield return spoken;
    }

    private static Steps Walk(float x, Directions dir)
    {
        SendHero(x, onComplete: () => Hero.TurnZiv(dir));
        yield return Wait.Until(() => Hero.CommandsCount == 0);
        yield return Seconds(0.25f);
    }

    private static Steps WalkUntil(Directions dir, Func<bool> test)
    {
        var rejected = false;
        SendHero(dir == Directions.RIGHT ? 1000 : -1000, onReject: () => rejected = true);
        yield return Wait.Until(() => test() || rejected);
        Hero.MoveToPoint(Hero.Owner.Position.X);
        Hero.ExecuteCommands();
        yield return Wait.Until(() => Hero.CommandsCount == 0);
    }

    private static void SendHero(float x, Action? onComplete = null, Action? onReject = null)
    {
        Hero.ClearPreCommands();
        Hero.ClearCommand();
        Hero.MoveToPoint(x, onComplete, onReject);
        Hero.ExecuteCommands();
    }

    // Just past the spot, a short slide looks better than turning round twice.
    private void MoveToPlayCS(Action? reject)
    {
        var overshoot = (Hero.Owner.Position.X - PlayPosition) * Hero.Facing;
        if (Hero.Direction is Directions.LEFT or Directions.RIGHT && overshoot is > 0 and < PlayPositionDeviation)
        {
            Hero.Owner.MoveX(PlayPosition, PlayPositionTweenTime).Eased(Ease.InOutQuad).OnComplete(TurnAndPlay);
            return;
        }

        if (CameraFollowBeforeStart)
            View.CameraAct = CameraAction.Following;
        Hero.AddCommand(PlayPosition, PlayDirection, Play, Command.CommandTypes.Action, reject);
        Hero.ExecuteCommands();
    }

    private void TurnAndPlay()
    {
        if (Hero.Direction == PlayDirection)
            Play();
        else
            Hero.TurnZiv(PlayDirection, Play);
    }
}
