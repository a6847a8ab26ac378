namespace Game;

/// <summary>Offers an action: it pops up when the hero comes near and runs its click list when it is tapped.</summary>
public sealed partial class ClickBubble : TapListener
{
    private const float BlinkTime = 0.1f;

    /// <summary>In play. Whether it is shown at a given moment is up to <see cref="CanShow"/>.</summary>
    public bool Enabled;

    /// <summary>Follows all the rules without ever being drawn.</summary>
    public bool HideBubble;

    /// <summary>Is also offered in an action scene.</summary>
    public bool ShowInCutscene;

    public bool ShowIfAstral;
    public bool AnyDistance;

    /// <summary>Distance counts in any direction from <see cref="Offset2d"/>, not along x from <see cref="Offset"/>.</summary>
    public bool Radial;

    public float Offset;
    public Vector2 Offset2d;

    /// <summary>How far away the hero may be.</summary>
    public float Threshold;

    public float MinClickDelay = 0.5f;

    /// <summary>Colliders elsewhere in the scene that click this bubble too.</summary>
    public List<ColliderData> TouchColliders = [];

    /// <summary>Colliders that are put away for good once the bubble is disabled.</summary>
    public List<ColliderData> ClickColliders = [];

    private readonly ButtonClickedEvent _onClick = new();
    private ClickLock _lock;
    private bool _tappedEarly;

    public enum Phases
    {
        Away,
        Appearing,
        Up,
        Going,
    }

    /// <summary>From the first moment that it appears until it has gone, it takes the taps on it.</summary>
    public Phases Phase { get; private set; }

    public Collider BubbleCollider => field ??= Owner.Need<Collider>();

    public bool CanShow =>
        (ShowIfAstral || AstralController.Instance is not { EnableAstral: true }) && (AnyDistance || IsHeroNear) && IsOffered;

    private bool IsHeroNear => Radial ? Ziv.Instance.IsZivNear2d(Owner.Position.XY() + Offset2d, Threshold) : IsHeroNearAlongX;

    private bool IsHeroNearAlongX => Ziv.Instance.IsZivNear(Owner.Position.X + Offset, Threshold);

    private bool IsOffered => !Ziv.Instance.isActionCommand && Globals.Instance.GameMode switch
    {
        Globals.GameModes.Game => true,
        Globals.GameModes.ActionScene => ShowInCutscene,
        _ => false,
    };

    // A scene that is on its way counts too, or two quick taps on two bubbles would start both.
    private bool IsClickable => Enabled && !Ziv.Instance.HasActionQueued && Globals.Instance.GameMode != Globals.GameModes.Cutscene;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public bool CanUse(ColliderData colliderData) => (colliderData.isAnyDistance || IsHeroNearAlongX) && IsOffered;

    public void Init()
    {
        Log.Info($"Init:{Owner.Name}");
        foreach (var behaviour in Owner.Need<StateMachine>().Behaviours<BubbleState>())
            behaviour.ClickBubbleController = this;
    }

    /// <summary>Those that work at any distance stay on either way.</summary>
    public void AdditionalCollidersSetActive(bool active)
    {
        foreach (var touch in TouchColliders)
            touch.ColliderRef?.Owner.Active = active || touch.isAnyDistance;
    }

    public void DisableAllAdditionalColliders()
    {
        foreach (var extra in ClickColliders.Concat(TouchColliders))
            extra.ColliderRef?.Owner.Active = false;
    }

    protected override void Tap(Touch tap)
    {
        if (tap.Selection == null || !IsClickable)
            return;
        if (TouchColliders.Exists(touch => touch.ColliderRef?.Owner == tap.Selection && CanUse(touch)))
        {
            if (_lock.TryPass(MinClickDelay))
                _onClick.Invoke();
        }
        else if (tap.Selection == Owner)
        {
            TapItself();
        }
    }

    // A tap on a bubble that is still appearing counts once it is up; one on a bubble that is going is only kept from what lies behind.
    private void TapItself()
    {
        if (Phase == Phases.Appearing)
            _tappedEarly = true;
        else if (Phase == Phases.Up)
            Click();
    }

    private void Click()
    {
        if (_lock.TryPass(MinClickDelay))
            Run(BlinkAndClick());
    }

    private Steps BlinkAndClick()
    {
        BubbleLight.Owner.Active = false;
        yield return Wait.Seconds(BlinkTime);
        BubbleLight.Owner.Active = Icon.Owner.Active;
        if (IsClickable)
            _onClick.Invoke();
    }

    public sealed class ColliderData
    {
        public Collider? ColliderRef;
        public bool isAnyDistance;
    }

    public sealed class ButtonClickedEvent : EventList;
}
