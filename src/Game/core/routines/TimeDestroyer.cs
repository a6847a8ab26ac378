/*
 * Adds up frame time and, once the sum exceeds LifeTime, switches the owner off if Deactivate is
 * set, otherwise destroys it.
 */
namespace Game;

/// <summary>Ends its object after a while.</summary>
public sealed class TimeDestroyer : Component
{
    public float LifeTime;
    public bool Deactivate;

    private float _timer;

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer <= LifeTime)
            return;
        if (Deactivate)
            Owner.Active = false;
        else
            Owner.Destroy();
    }
}
