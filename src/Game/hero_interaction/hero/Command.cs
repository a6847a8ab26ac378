namespace Game;

/// <summary>One errand of the hero: go to a point, face a way, and then do something.</summary>
public sealed class Command(
    float targetPoint = 0, Directions dir = Directions.NONE, Action? action = null,
    Command.CommandTypes type = default, Action? onReject = null)
{
    public enum CommandTypes
    {
        Move,
        Anim,
        Action,
    }

    public CommandTypes Type { get; set; } = type;

    public float TargetPoint { get; set; } = targetPoint;

    public Action? Action { get; set; } = action;

    /// <summary>A hidden hero takes no further action until the command's owner has called this.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Called if the hero is sent elsewhere on his way. Without it, a walk that ends in an action cannot be bent.</summary>
    public Action? OnReject { get; set; } = onReject;

    public Directions Dir { get; set; } = dir;

    public bool isCompleted { get; set; }
}
