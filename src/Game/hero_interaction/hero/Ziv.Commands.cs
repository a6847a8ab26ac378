namespace Game;

// Callers stage commands and then execute them; the states work through the queue from its head.
public sealed partial class Ziv
{
    public const float minDistToTarget = 0.225f;

    private readonly List<Command> _commands = [];
    private readonly List<Command> _preCommands = [];

    /// <summary>Busy with a clip of <see cref="PlayAnimation"/>, and deaf to new commands meanwhile.</summary>
    public bool isWaitForAction { get; set; }

    public bool isMoving { get; set; }

    public Command? CurrentCommand => _commands is [var head, ..] ? head : null;

    public bool isActionCommand => CurrentCommand?.Action != null;

    /// <summary>Some command in the queue, not only its head, ends in an action.</summary>
    public bool HasActionQueued => _commands.Exists(command => command.Action != null);

    public int CommandsCount => _commands.Count;

    /// <summary>Nothing is queued and nothing staged.</summary>
    public bool HasNoCommands => _commands.Count + _preCommands.Count == 0;

    public float TargetDistance => CurrentCommand?.TargetPoint - LocalX ?? 0;

    /// <summary>His target lies behind him.</summary>
    public bool IsNeedTurn => !IsZivNear() && Direction == (TargetDistance < 0 ? Directions.RIGHT : Directions.LEFT);

    /// <summary>He does not face the way that his command asks for.</summary>
    public bool isReleaseNeedTurn => HeadOrComplaint() is { Dir: Directions.LEFT or Directions.RIGHT } head && head.Dir != Direction;

    private float LocalX => Owner.LocalPosition.X;

    public bool IsZivNear() => Math.Abs(TargetDistance) < minDistToTarget;

    public bool IsZivNear(float targetX, float threshold, bool local = true) =>
        Math.Abs(targetX - (local ? LocalX : Owner.Position.X)) < threshold + minDistToTarget;

    public bool IsZivNear2d(Vector2 target, float radius) => Vector2.Distance(target, Owner.Position.XY()) < radius + minDistToTarget;

    public void AddCommand(float targetX, Directions dir, Action? action, Command.CommandTypes commandType, Action? onReject = null) =>
        AddCommand(new Command(targetX, dir, action, commandType, onReject));

    public void AddCommand(Command command) => _preCommands.Add(command);

    /// <summary>Stages a walk; or, when he is under way already, bends that walk if it may be bent, and forgets these callbacks.</summary>
    public void MoveToPoint(float x, Action? onComplete = null, Action? onReject = null)
    {
        if (Refuses())
            return;
        if (CurrentCommand is not { } head)
        {
            AddCommand(x, Directions.NONE, onComplete, Command.CommandTypes.Move, onReject);
            isMoving = true;
        }
        else if (head.Action == null || head.OnReject != null)
        {
            var reject = head.OnReject;
            (head.TargetPoint, head.Action, head.OnReject, isMoving) = (x, null, null, true);
            reject?.Invoke();
        }
        Log.Info($"Move to::{x}");
    }

    public void ExecuteCommands()
    {
        foreach (var command in _preCommands)
            Log.Info($"Command::{command.TargetPoint}");
        _commands.AddRange(_preCommands);
        _preCommands.Clear();
    }

    public void ClearPreCommands() => _preCommands.Clear();

    /// <summary>Drops the head of the queue.</summary>
    public void ClearCommand()
    {
        if (_commands.Count == 0)
            Log.Info("Trying clear empty command list");
        else
            _commands.RemoveAt(0);
    }

    /// <summary>Queues a clip to be played where he stands now. False if he refuses, and then no callback comes.</summary>
    /// <param name="onTrigger">Called on the clip's first event frame.</param>
    public bool PlayAnimation(
        string animName, Directions dir = Directions.NONE, Action? onStart = null, Action? onFinish = null, Action? onTrigger = null) =>
        QueueOnTheSpot(dir, () => Perform(animName, onStart, onFinish, onTrigger));

    /// <summary>Queues a turn. False if he refuses, and then no callback comes.</summary>
    public bool TurnZiv(Directions dir, Action? onComplete = null) => QueueOnTheSpot(dir, onComplete);

    /// <summary>Keeps the queued walks but forgets what they were to end in.</summary>
    public void ForgetQueuedActions() => _commands.ForEach(command => command.Action = null);

    /// <summary>Ends his walk, without its action, and slides him to x.</summary>
    public void StopZiv(float x, float backTime)
    {
        ClearPreCommands();
        if (CurrentCommand is { } head)
            (head.Action, head.TargetPoint) = (null, Owner.Position.X);
        Owner.MoveX(x, backTime).Eased(Ease.InOutQuad);
    }

    /// <summary>Runs the head's action and drops the head.</summary>
    /// <param name="onComplete">Left with the command for its owner to call, or called at once if there is no action.</param>
    public void RealizeCommand(Action? onComplete = null)
    {
        if (HeadOrComplaint() is not { } head)
            return;
        var action = head.Action;
        Log.Guard(action ?? onComplete);
        if (action != null && onComplete != null)
            head.OnComplete = onComplete;
        // The action may have dropped this command and queued another.
        _commands.Remove(head);
        Log.Info($"Realize command::{_commands.Count}");
    }

    private Command? HeadOrComplaint()
    {
        if (CurrentCommand == null)
            Log.Error("Command list is empty");
        return CurrentCommand;
    }

    private bool Refuses()
    {
        var refuses = !isActive || isWaitForAction;
        if (refuses)
            Log.Info("MoveToPoint rejected because the ziv is busy or deactivated");
        return refuses;
    }

    private bool QueueOnTheSpot(Directions dir, Action? action)
    {
        if (Refuses())
            return false;
        _commands.Add(new Command(LocalX, dir, action, Command.CommandTypes.Anim));
        return true;
    }

    private void Perform(string animName, Action? onStart, Action? onFinish, Action? onTrigger)
    {
        isWaitForAction = true;
        onStart?.Invoke();
        SpriteAnimator.Completed = (_, _) =>
        {
            (isWaitForAction, SpriteAnimator.Triggered) = (false, null);
            onFinish?.Invoke();
        };
        SpriteAnimator.Triggered = (_, _, _) =>
        {
            SpriteAnimator.Triggered = null;
            onTrigger?.Invoke();
        };
        PlayZivAnim(animName);
    }
}
