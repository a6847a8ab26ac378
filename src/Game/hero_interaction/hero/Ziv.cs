namespace Game;

/// <summary>The hero. He starts hidden and inactive, until a location's entry or a scripted scene brings him on.</summary>
public sealed partial class Ziv : Component
{
    public required ClipAnimator SpriteAnimator;

    /// <summary>The thought over his head that the hints pop up.</summary>
    public required ClickBubble IdeaBubble;

    public Directions Direction;

    /// <summary>Keeps him from his idle whims.</summary>
    public bool DisableIdles;

    public enum States
    {
        None,
        Idle,
        Wait,
        Walk,
        Turn,
        Action,
    }

    public static event Action? OnStepSfx;

    public static Ziv Instance { get; private set; } = null!;

    public HashIDs_Ziv HashIDs { get; } = new();

    public Body Rig => field ??= Owner.Need<Body>();

    /// <summary>-1 when he faces left, and otherwise 1.</summary>
    public float Facing => Direction == Directions.LEFT ? -1 : 1;

    /// <summary>He stands quite still when he is idle.</summary>
    public bool isAnimIdleDisabled { get; set; }

    public States State
    {
        get;
        set
        {
            field = value;
            Log.Info($"ENGINE= Set Ziv state::{value}");
        }
    }

    /// <summary>Off, he is hidden and takes no walks, clips or turns.</summary>
    public bool isActive
    {
        get;
        set
        {
            Log.Info($"ENGINE= Ziv set active::{value}");
            field = value;
            if (value)
                Show();
            else
                Hide();
        }
    }

    public static void PlayStepSfx() => OnStepSfx?.Invoke();

    public void Show()
    {
        Log.Info("ENGINE= show ziv");
        SpriteAnimator.Owner.Active = SpikesHandler.Active = true;
        SpikesCount = SpikesCount;
    }

    public void Hide()
    {
        Log.Info("ENGINE= hide ziv");
        SpriteAnimator.Stop();
        SpriteAnimator.Owner.Active = SpikesHandler.Active = false;
    }

    public void PlaceZiv(float x, float y, Directions dir = Directions.NONE)
    {
        Owner.LocalPosition = Owner.LocalPosition with { X = x, Y = y };
        Log.Info($"Set ziv x::{x}::dir::{dir}");
        if (dir != Directions.NONE)
            Face(dir);
    }

    /// <summary>At once, without the turn.</summary>
    public void Face(Directions dir)
    {
        Direction = dir;
        ApplyDirection();
    }

    public void ApplyDirection()
    {
        foreach (var animator in Spikes.Append(SpriteAnimator))
            animator.Sprite.FlipX = Direction == Directions.LEFT;
        Log.Info($"Apply dir{Direction}");
    }

    public void PlayZivAnim(string animName)
    {
        SpriteAnimator.Play(animName);
        SpikesPlay(animName);
    }

    public void StopZivAnim()
    {
        Log.Info("ENGINE= Stop ziv animations");
        SpriteAnimator.Stop();
        SpikesStop();
    }

    /// <summary>Holds the first frame of his idle clip.</summary>
    public void StandStill()
    {
        SpriteAnimator.Stop();
        PlayZivAnim("Idle");
        StopZivAnim();
    }

    public void DisableIdlesOnTime(float duration)
    {
        DisableIdles = true;
        Delay.Instance.InvokeWithDelay(() => DisableIdles = false, duration);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Run(Wake());

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    private Steps Wake()
    {
        yield return Wait.EndOfFrame;
        Hide();
        Owner.Need<StateMachine>().Running = true;
    }
}
