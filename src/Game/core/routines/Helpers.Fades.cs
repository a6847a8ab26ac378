/*
 * Tweens a sprite's colour, alpha or scale, alone or as an array moving in step. The single-sprite
 * helpers build a tween that reads the current value when sampled, writes back through a setter
 * and is bound to the sprite with On. The array version drives one number and writes it to each
 * sprite.
 */
namespace Game;

public static partial class Helpers
{
    extension(Sprite sprite)
    {
        public Sprite SetColor(Color color)
        {
            sprite.Color = color;
            return sprite;
        }

        // Keeps red, green and blue and replaces only the alpha.
        public Sprite SetAlpha(float alpha) => sprite.SetColor(sprite.Color.WithAlpha(alpha));

        public Tween DoFade(float alpha, float duration, Action? onComplete = null, bool disableOnFinish = false) =>
            Tween.To(() => sprite.Color.A, value => sprite.SetAlpha(value), alpha, duration).On(sprite).OnComplete(() =>
            {
                // The owner goes inactive before the callback runs, so a callback that switches it
                // on again has the last word.
                if (disableOnFinish)
                    sprite.Owner.Active = false;
                onComplete?.Invoke();
            });

        public Tween DoFade(float alphaStart, float alphaFinish, float duration, Action? onComplete = null, bool disableOnFinish = false) =>
            sprite.SetAlpha(alphaStart).DoFade(alphaFinish, duration, onComplete, disableOnFinish);

        public Tween DoFadeColor(Color color, float duration, Action? onComplete = null) =>
            Tween.To(() => sprite.Color, value => sprite.Color = value, color, duration).On(sprite).OnComplete(onComplete);

        /// <summary>The sprite's own scale, not its object's.</summary>
        public Tween DoScale(Vector2 scale, float duration, Action? onComplete = null) =>
            Tween.To(() => sprite.Scale, value => sprite.Scale = value, scale, duration).On(sprite).OnComplete(onComplete);
    }

    /// <summary>All together, from the first one's alpha. Their own tints give way to white.</summary>
    public static Tween DoFade(this Sprite?[] sprites, float alpha, float duration, Action? onComplete = null, bool disableOnFinish = false)
    {
        // Sprites at 0.2, 0.9 and 0.5 all start from 0.2. If the array is empty or its first entry
        // is null, the start equals the target, so the others jump there at once and only the
        // callback waits out the duration.
        return Tween.Value(sprites.FirstOrDefault()?.Color.A ?? alpha, alpha, duration, Show).Eased(Ease.Linear).OnComplete(Finish);

        void Show(float value)
        {
            foreach (var sprite in sprites)
                sprite?.Color = Color.White.WithAlpha(value);
        }

        void Finish()
        {
            // Here the callback comes first, the reverse of the single-sprite fade: whatever it
            // activates among these sprites is switched off right after.
            onComplete?.Invoke();
            if (disableOnFinish)
                sprites.SetActiveSprites(false);
        }
    }
}
