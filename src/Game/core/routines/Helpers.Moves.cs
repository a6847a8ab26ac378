/*
 * Moves scene objects along one axis, at once or over time, and turns drags into world positions.
 * The MoveTo methods rebuild the position with one coordinate replaced and store it through
 * PlaceAt or PlaceLocallyAt. The Translate methods start a tween and pass it to Glide, which sets
 * easing and callback. TranslateX, Y and Z take a distance, the TranslateTo ones a world
 * coordinate.
 */
namespace Game;

// Each returns the object that it was given.
public static partial class Helpers
{
    extension(SceneObject t)
    {
        public SceneObject MoveToX(float value) => t.PlaceAt(t.Position.WithX(value));

        public SceneObject MoveToY(float value) => t.PlaceAt(t.Position.WithY(value));

        public SceneObject MoveToZ(float value) => t.PlaceAt(t.Position.WithZ(value));

        public SceneObject MoveToLocalX(float value) => t.PlaceLocallyAt(t.LocalPosition.WithX(value));

        public SceneObject MoveToLocalY(float value) => t.PlaceLocallyAt(t.LocalPosition.WithY(value));

        public SceneObject MoveToLocalZ(float value) => t.PlaceLocallyAt(t.LocalPosition.WithZ(value));

        // Depth is relative to the parent unless local is false.
        public SceneObject SetDepth(float z, bool local = true) => local ? t.MoveToLocalZ(z) : t.MoveToZ(z);

        // The target is fixed at the call: from X = 2 a value of 3 glides to 5. A second call in
        // mid-glide adds to wherever the object is by then.
        public SceneObject TranslateX(float value, float duration, Ease ease = Ease.InOutQuad, Action? onComplete = null) =>
            t.TranslateToX(t.Position.X + value, duration, ease, onComplete);

        public SceneObject TranslateY(float value, float duration, Ease ease = Ease.InOutQuad, Action? onComplete = null) =>
            t.TranslateToY(t.Position.Y + value, duration, ease, onComplete);

        public SceneObject TranslateZ(float value, float duration, Ease ease = Ease.InOutQuad, Action? onComplete = null) =>
            t.TranslateToZ(t.Position.Z + value, duration, ease, onComplete);

        public SceneObject TranslateToX(float value, float duration, Ease ease = Ease.InOutQuad, Action? onComplete = null) =>
            t.Glide(t.MoveX(value, duration), ease, onComplete);

        public SceneObject TranslateToY(float value, float duration, Ease ease = Ease.InOutQuad, Action? onComplete = null) =>
            t.Glide(t.MoveY(value, duration), ease, onComplete);

        // Each step goes through MoveToZ, which rereads the position and changes only Z, so
        // movement on X and Y during the glide is kept.
        public SceneObject TranslateToZ(float value, float duration, Ease ease = Ease.InOutQuad, Action? onComplete = null) =>
            t.Glide(Tween.To(() => t.Position.Z, z => t.MoveToZ(z), value, duration).On(t), ease, onComplete);

        private SceneObject PlaceAt(Vector3 position)
        {
            t.Position = position;
            return t;
        }

        private SceneObject PlaceLocallyAt(Vector3 position)
        {
            t.LocalPosition = position;
            return t;
        }

        // Returns as soon as the tween is set up, so chained calls run before the glide has ended;
        // work for afterwards belongs in onComplete.
        private SceneObject Glide(Tween move, Ease ease, Action? onComplete)
        {
            move.Eased(ease).OnComplete(onComplete);
            return t;
        }
    }

    /// <summary>
    /// X and Y come from the screen point, while Z is replaced by the camera's own, so a caller
    /// that needs another depth must set it.
    /// </summary>
    public static Vector3 DragToWorldPos(this Camera camera, Drag gesture) =>
        camera.ScreenToWorld(gesture.Position).WithZ(camera.Owner.Position.Z);
}
