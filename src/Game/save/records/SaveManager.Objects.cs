/*
 * Holds the records for single scene objects: each copies plain values from a live object when it
 * is constructed, and its Restore writes them back into a matching one. TransformData.Place and
 * Hold also serve MultiAnimData, which keeps the active states of its parts itself.
 */
namespace Game;

public sealed partial class SaveManager
{
    [Serializable]
    public sealed class TransformData(SceneObject source)
    {
        public float PositionX = source.LocalPosition.X, PositionY = source.LocalPosition.Y, PositionZ = source.LocalPosition.Z;

        // The turn in the world, as a quaternion about z.
        public float RotationX, RotationY;
        /// <summary>
        /// Stores the sine and cosine of half the angle; Place reverses this with twice the
        /// arctangent. A quarter turn gives Z = W = 0.7071, and 2 * atan2(0.7071, 0.7071) is a
        /// quarter turn again. Angles beyond a full turn come back as an equivalent one: 450
        /// degrees returns as -270.
        /// </summary>
        public float RotationZ = MathF.Sin(source.Angle * Maths.Radians / 2), RotationW = MathF.Cos(source.Angle * Maths.Radians / 2);
        public float ScaleX = source.LocalScale.X, ScaleY = source.LocalScale.Y, ScaleZ = source.LocalScale.Z;
        public bool Active = source.Active;

        internal void Restore(SceneObject target)
        {
            Place(target);
            target.Active = Active;
        }

        internal void Place(SceneObject target)
        {
            target.LocalPosition = new Vector3(PositionX, PositionY, PositionZ);
            target.LocalScale = new Vector3(ScaleX, ScaleY, ScaleZ);
            target.Angle = 2 * MathF.Atan2(RotationZ, RotationW) / Maths.Radians;
        }
    }

    [Serializable]
    public sealed class SpriteData(Sprite source)
    {
        public string? SpriteName = source.Picture;
        public float ScaleX = source.Scale.X, ScaleY = source.Scale.Y, ScaleZ = 1;
        public float ColorR = source.Color.R, ColorG = source.Color.G, ColorB = source.Color.B, ColorA = source.Color.A;
        public bool Enabled = source.Owner.Active;
        public bool FlipX = source.FlipX, FlipY = source.FlipY;

        internal void Restore(Sprite sprite)
        {
            sprite.Scale = new Vector2(ScaleX, ScaleY);
            sprite.Color = new Color(ColorR, ColorG, ColorB, ColorA);
            sprite.Owner.Active = Enabled;
            (sprite.FlipX, sprite.FlipY) = (FlipX, FlipY);
        }
    }

    [Serializable]
    public sealed class AnimatorData(ClipAnimator source)
    {
        /// <summary>
        /// The animator needs a current or a default clip, or the constructor throws.
        /// </summary>
        public string? ClipName = (source.CurrentClip ?? source.DefaultClip)!.Name;
        public int Frame = source.PreviousFrame;
        public int SpriteId = source.Sprite.Id;
        public bool Enabled = source.Owner.Active;
        public bool isPlaying = source.Playing;
        public string? SpriteName = source.Sprite.Picture;

        internal void Restore(ClipAnimator animator)
        {
            // Stopping comes before the Enabled check, so a disabled animator also ends up
            // stopped.
            animator.Stop();
            animator.Owner.Active = Enabled;
            if (!Enabled)
                return;

            if (isPlaying && !string.IsNullOrEmpty(ClipName))
            {
                // Play has to choose the clip before a frame in it can be set.
                animator.Play(ClipName);
                if (Frame != 0)
                    animator.SetFrame(Frame);
                return;
            }

            // A stopped animator finds its clip by the picture it showed; a negative result leaves
            // the default clip as it is. With Frame 7 the clip is played and Hold freezes it at 7;
            // with Frame -1 it only becomes the default.
            if (animator.GetClipIdBySpriteNameAndId(SpriteName ?? "", SpriteId) is >= 0 and var clip)
            {
                animator.DefaultClipId = clip;

                // One that had played by the time of the save has done so, and must not start by itself again.
                if (Frame >= 0)
                    animator.Play(clip);
            }
            Hold(animator, Frame, SpriteId);
        }
    }

    [Serializable]
    public sealed class ClickAreaData(ClickArea source)
    {
        public bool Enabled = source.Running;
        public bool ObjectActive = source.Owner.Active;

        internal void Restore(ClickArea area) => (area.Owner.Active, area.Running) = (ObjectActive, Enabled);
    }

    [Serializable]
    public sealed class ClickBubbleData(ClickBubble source)
    {
        public bool Enabled = source.Enabled;

        internal void Restore(ClickBubble bubble) => bubble.Enabled = Enabled;
    }

    [Serializable]
    public sealed class ColliderData(Collider source)
    {
        public bool Enabled = source.Running;

        internal void Restore(Collider collider) => collider.Running = Enabled;
    }

    /// <summary>
    /// Freezes an animator on a saved picture. The sprite id goes last so that it overrides the
    /// picture that the frame brought. A negative frame is skipped, and so is an id outside the
    /// collection: with 12 sprites, 0 to 11 are accepted. Without a collection the comparison with
    /// null is false, and the sprite stays.
    /// </summary>
    private static void Hold(ClipAnimator animator, int frame, int spriteId)
    {
        if (frame >= 0)
            animator.SetFrame(frame);
        animator.Stop();
        if (spriteId >= 0 && spriteId < animator.Sprite.Collection?.Count)
            animator.Sprite.Id = spriteId;
    }
}
