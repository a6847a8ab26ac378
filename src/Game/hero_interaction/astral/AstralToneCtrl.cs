/*
 * Fades the listed sprites to their astral colour as an opening begins, and back to normal only
 * when a closing has finished. The controller's static events trigger both.
 */
namespace Game;

/// <summary>Gives sprites another colour while astral view is open.</summary>
public sealed class AstralToneCtrl : Component
{
    public SpriteCtrl[] Sprites = [];
    public float ColorChangeTime = 0.5f;

    protected override void OnFirstFrame()
    {
        AstralController.OnAstralOpen += OnAstralOpen;
        AstralController.OnAstralClose += OnAstralClose;
    }

    protected override void OnDisable()
    {
        // Static events outlive the scene, so a handler left on them would keep this component
        // alive and still be called.
        AstralController.OnAstralOpen -= OnAstralOpen;
        AstralController.OnAstralClose -= OnAstralClose;
    }

    private void OnAstralOpen() => Array.ForEach(Sprites, sprite => sprite.ToAstralColor(ColorChangeTime));

    private void OnAstralClose() => Array.ForEach(Sprites, sprite => sprite.ToNormalColor(ColorChangeTime));

    public sealed class SpriteCtrl
    {
        public required Sprite Sprite;
        public Color NormColor = Color.White;
        public required Color AstralColor;

        private Tween? _colorTween;

        public void ToAstralColor(float duration) => FadeTo(AstralColor, duration);

        public void ToNormalColor(float duration) => FadeTo(NormColor, duration);

        private void FadeTo(Color color, float duration)
        {
            // Stops a fade still running, so two never work on one sprite; the new one takes over
            // from the colour reached.
            _colorTween?.Kill();
            _colorTween = Sprite.DoFadeColor(color, duration);
        }
    }
}
