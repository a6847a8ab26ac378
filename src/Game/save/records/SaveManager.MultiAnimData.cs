/*
 * Snapshots one multi-part actor for the save and puts it back into a live one. The constructor
 * fills parallel arrays in which index i stands for the i-th item of the actor's matching list.
 * Both restore entries share the private Restore, which sets the main animation, then the
 * overlays, then sprites and objects; each passes in its own way to show an active overlay.
 */
namespace Game;

public sealed partial class SaveManager
{
    /// <summary>An actor. Its parts go by their place in its lists; one that is newer than the save stays as the scene has it.</summary>
    [Serializable]
    public sealed class MultiAnimData : ISelfChecking
    {
        public string? CurrentAnimation;
        public int CurrentAnimationFrame;
        public bool CurrentAnimationPlaying;
        public int CurrentAnimationSpriteId;
        public bool[] SpritesEnabled;
        public bool[] AddAnimationsEnabled;
        public int[] AddAnimationFrame;
        public bool[] AddAnimationPlaying;
        public int[] AddAnimationSpriteId;
        public bool[] ObjectsEnabled;
        public TransformData[] ObjectsTransform;

        public MultiAnimData(MultiObjectAnimation actor)
        {
            // The name stays null when no animation is active, and RestoreMain takes that as an
            // actor to disable.
            if (actor.CurrentAnimation is { Owner.Active: true } main)
            {
                CurrentAnimation = main.Owner.Name;
                CurrentAnimationFrame = main.PreviousFrame;
                // Saved as held only when the animator is stopped and its default clip wraps as
                // Once. A stopped one with a looping clip, or with no default clip (null != Once
                // is true), counts as playing.
                CurrentAnimationPlaying = main.Playing || main.DefaultClip?.Wrap != WrapMode.Once;
                CurrentAnimationSpriteId = main.Sprite.Id;
            }
            SpritesEnabled = [.. actor.Sprites.Select(sprite => sprite.Owner.Active)];
            AddAnimationsEnabled = [.. actor.AddAnimators.Select(overlay => overlay.Owner.Active)];
            // An inactive overlay still fills its slot, so that index i means the same overlay in
            // all four arrays.
            AddAnimationFrame = [.. actor.AddAnimators.Select(overlay => overlay.Owner.Active ? overlay.PreviousFrame : 0)];
            AddAnimationPlaying = [.. actor.AddAnimators.Select(overlay => overlay.Owner.Active && overlay.Playing)];
            AddAnimationSpriteId = [.. actor.AddAnimators.Select(overlay => overlay.Owner.Active ? overlay.Sprite.Id : 0)];
            ObjectsEnabled = [.. actor.Objects.Select(part => part.Active)];
            ObjectsTransform = [.. actor.Objects.Select(part => new TransformData(part))];
        }

        /// <summary>
        /// The overlay arrays are read at positions taken from AddAnimationsEnabled, so a shorter
        /// one would throw in the middle of a restore. SpritesEnabled has no partner to agree with.
        /// </summary>
        bool ISelfChecking.IsSound => ObjectsTransform.Length == ObjectsEnabled.Length
            && AddAnimationFrame.Length == AddAnimationsEnabled.Length
            && AddAnimationPlaying.Length == AddAnimationsEnabled.Length
            && AddAnimationSpriteId.Length == AddAnimationsEnabled.Length;

        internal void Restore(MultiObjectAnimation actor) => Restore(actor, (overlay, i) =>
        {
            actor.ActivateAdditional(overlay.Owner.Name, true);
            // Hold stops the overlay, so PlayAdditional has to come after it.
            Hold(overlay, AddAnimationFrame[i], AddAnimationSpriteId[i]);
            if (AddAnimationPlaying[i])
                actor.PlayAdditional(overlay.Owner.Name);
        });

        /// <summary>Into the actor of that name in whichever location, where sprite ids need not be the same.</summary>
        internal void RestoreWorld(MultiObjectAnimation actor)
        {
            Restore(actor, (overlay, i) =>
            {
                overlay.Owner.Active = true;
                overlay.SetFrame(AddAnimationFrame[i]);
                if (AddAnimationPlaying[i])
                    overlay.Play();
            });
            foreach (var (sprite, active) in actor.Sprites.Zip(SpritesEnabled))
                Log.Info($"SAVE= Load WMOA::{actor.Owner.Name}, sprite::{sprite.Owner.Name}, active::{active}");
        }

        private void Restore(MultiObjectAnimation actor, Action<ClipAnimator, int> showOverlay)
        {
            RestoreMain(actor);
            foreach (var (i, (overlay, active)) in actor.AddAnimators.Zip(AddAnimationsEnabled).Index())
            {
                if (active)
                    showOverlay(overlay, i);
                else
                    overlay.Owner.Active = false;
            }
            // Sprites and objects follow the animations so that their saved states have the last
            // word over whatever those calls switched.
            foreach (var (sprite, active) in actor.Sprites.Zip(SpritesEnabled))
                sprite.Owner.Active = active;
            foreach (var (part, active, place) in actor.Objects.Zip(ObjectsEnabled, ObjectsTransform))
            {
                part.Active = active;
                place.Place(part);
            }
        }

        private void RestoreMain(MultiObjectAnimation actor)
        {
            if (string.IsNullOrEmpty(CurrentAnimation))
            {
                actor.Disable(true, false, false);
            }
            else if (CurrentAnimationPlaying)
            {
                actor.Play(CurrentAnimation);
            }
            else
            {
                actor.ActivateAnimation(CurrentAnimation, true);
                // The saved frame and sprite id belong to this one animation, so they are applied
                // only if the actor really switched to it.
                if (actor.CurrentAnimation is { } main && main.Owner.Name == CurrentAnimation)
                    Hold(main, CurrentAnimationFrame, CurrentAnimationSpriteId);
            }
        }
    }
}
