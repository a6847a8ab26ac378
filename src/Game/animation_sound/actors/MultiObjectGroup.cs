/*
 * Plays one animation name on every listed actor, dropping their waits, or stops them all.
 */
namespace Game;

/// <summary>Actors that move as one.</summary>
public sealed class MultiObjectGroup : Component
{
    public List<MultiObjectAnimation> MultiObjects = [];

    public void Play(string animName) => MultiObjects.ForEach(actor => actor.Play(animName));

    public void Stop() => MultiObjects.ForEach(actor => actor.Stop());
}
