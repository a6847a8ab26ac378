namespace Engine;

/// <summary>A hotspot that swells under the pointer and gives when pressed. Its object's own scale is left to the game.</summary>
public sealed class Button : Hotspot
{
    public bool Interactable = true;
    public Sound? HoverSound, ClickSound;

    private const float HoverSwell = 1.08f;
    private const float PressSwell = 0.94f;
    private const float Briskness = 0.45f;

    internal float Swell { get; private set; } = 1;

    private Voice Voice => field ??= Owner.Add<Voice>();

    protected internal override void OnLateFrame() =>
        Swell = float.Lerp(Swell, !Interactable || !IsHovered ? 1 : IsHeld ? PressSwell : HoverSwell, Briskness);

    protected override void OnDisable() => Swell = 1;

    internal override void Enter()
    {
        Say(HoverSound);
        base.Enter();
    }

    internal override void Click()
    {
        Say(ClickSound);
        if (Interactable)
            base.Click();
    }

    private void Say(Sound? sound)
    {
        if (Interactable && sound != null)
            Voice.PlayOneShot(sound);
    }
}
