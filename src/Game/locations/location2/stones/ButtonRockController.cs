namespace Game;

/// <summary>A stone button in the floor. Its six states do the work; this holds what they share.</summary>
public sealed class ButtonRockController : Component
{
    public static readonly int StateHiden = StateMachine.Hash("Hiden");
    public static readonly int StateAppear = StateMachine.Hash("Appear");
    public static readonly int StateActive = StateMachine.Hash("Active");
    public static readonly int StateDisappear = StateMachine.Hash("Disappear");
    public static readonly int StateDeactivated = StateMachine.Hash("Deactivated");
    public static readonly int StatePressed = StateMachine.Hash("Pressed");

    /// <summary>Picks the stone's clips.</summary>
    public int Id;

    public States State;
    public Sprite? Pattern;
    public required Sprite PatternHalfIntens;

    /// <summary>How long it stays down without the stones of <see cref="Links"/>.</summary>
    public float WaitTime;

    public RockLink[] Links = [];

    /// <summary>The stones that must be down before this one rises.</summary>
    public RockLink[] PrevLinks = [];

    public bool isPressed;

    /// <summary>Its part is solved, and it goes for good.</summary>
    public bool Deactivated;

    /// <summary>It may rise at all.</summary>
    public bool Enabled;

    private Action? _callback;
    private Tween? _patternTween;

    public enum States
    {
        hiden,
        appear,
        disappear,
        active,
        pressed,
        deactivated,
    }

    /// <summary>It is meant to be up.</summary>
    public bool Active { get; private set; }

    /// <summary>The share of <see cref="WaitTime"/> that the pattern takes to fade.</summary>
    public float FadeTime { get; } = 0.5f;

    public ClipAnimator SpriteAnimator => field ??= Owner.Need<ClipAnimator>();

    /// <summary>What the player taps.</summary>
    public SceneObject Button => Owner.Children[0];

    public void Press()
    {
        if (State == States.active && Active)
            (isPressed, Active) = (true, false);
    }

    public void ProcessLinks()
    {
        foreach (var link in Links)
            link.LinkedRock.SetActive(link.SetActive);
    }

    public void ResetLinks() => ProcessLinks();

    /// <param name="callback">Runs once the stone is up, or is down and pressed.</param>
    public void SetActive(bool active, Action? callback = null)
    {
        if (active == Active)
            return;
        (Active, _callback) = (active, callback);
        isPressed &= !active;
    }

    public void InvokeCallback()
    {
        _callback?.Invoke();
        _callback = null;
    }

    public bool isPrevLinkedRocksNotPressed() => Array.Exists(PrevLinks, link => link.SetActive && !link.IsDown);

    public void ShowPattern()
    {
        if (Pattern == null)
            return;
        _patternTween?.Kill();
        Pattern.Owner.Active = true;
        Pattern.Color = Pattern.Color with { R = 1, A = 1 };
        Pattern.DoFadeColor(Pattern.Color with { R = 0.8f }, 1);
    }

    public void FadePattern(float alpha, float time)
    {
        _patternTween?.Kill();
        _patternTween = Pattern?.DoFadeColor(Pattern.Color.WithAlpha(alpha), time);
    }

    public void Deactivate()
    {
        PatternHalfIntens.DoFade(0, 1);
        FadePattern(0, 1);
        SpriteAnimator.Sprite.DoFade(0, 1.25f);
    }

    public void Test() => Active = true;

    protected override void OnCreate()
    {
        foreach (var state in Owner.Need<StateMachine>().Behaviours<RockState>())
            state.Controller = this;
        Button.Active = false;
    }

    public sealed class RockLink
    {
        public required ButtonRockController LinkedRock;

        /// <summary>What the link makes of that stone; in <see cref="PrevLinks"/>, whether it counts.</summary>
        public bool SetActive;

        public bool IsDown => LinkedRock.State == States.pressed;
    }
}
