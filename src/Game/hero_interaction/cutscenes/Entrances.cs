namespace Game;

/// <summary>For a lone clip that is only on stage while it plays.</summary>
public static class Entrances
{
    extension(ClipAnimator animator)
    {
        /// <summary>Shows it and plays its default clip.</summary>
        public void Appear()
        {
            animator.Owner.Active = true;
            animator.Play();
        }

        public void Vanish()
        {
            animator.Stop();
            animator.Owner.Active = false;
        }
    }
}
