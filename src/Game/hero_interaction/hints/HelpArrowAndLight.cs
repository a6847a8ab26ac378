/*
 * Pulses a light along with the finger: OnShown starts a fade to and fro between the two alphas,
 * and Hide has to kill it because it never ends by itself.
 */
namespace Game;

public sealed class HelpArrowAndLight : HelpFinger
{
    public required Sprite LightSprite;
    public float Duration = 0.6f;
    public float AlphaMin = 0.2f, AlphaMax = 1;
    public Vector2 FingerCoord;

    private Tween? _pulseTween;

    public override void Hide()
    {
        base.Hide();
        _pulseTween?.Kill();
        LightSprite.Owner.Active = false;
    }

    protected override void OnShown()
    {
        ScreenCoord = FingerCoord;
        LightSprite.Owner.Active = true;
        _pulseTween = LightSprite.DoFade(AlphaMin, AlphaMax, Duration).Looped(Tween.Forever, yoyo: true);
    }
}
