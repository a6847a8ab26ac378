namespace Game;

/// <summary>Clips of an actor played one after another, as the lamp-man goes from one pose to the next.</summary>
public static class ClipChains
{
    extension(MultiObjectAnimation actor)
    {
        /// <summary>The wait ends with the last clip, and so never if that one loops.</summary>
        public Wait PlayInTurn(params string[] clips) => actor.PlayInTurn(clips, null);

        /// <param name="then">Called when the last clip completes.</param>
        public Wait PlayInTurn(string[] clips, Action? then)
        {
            var done = false;
            Next(0);
            return Wait.Until(() => done);

            void Next(int at) => actor.Play(clips[at], at + 1 < clips.Length ? () => Next(at + 1) : () =>
            {
                done = true;
                then?.Invoke();
            });
        }

        /// <summary>At the clip's next event frame, so that a loop is left where its poses meet the next clip's.</summary>
        public void AtNextTrigger(params string[] clips) => actor.DoOnTrigger(() => actor.PlayInTurn(clips));

        public void AtNextTrigger(string[] clips, Action then) => actor.DoOnTrigger(() => actor.PlayInTurn(clips, then));
    }
}
