namespace Rehearsal;

/// <summary>Goes straight on to the yard, so that even the first visit comes through the transition scene.</summary>
public sealed class Doorstep : Component
{
    /// <summary>A real location's name, because only those can be saved.</summary>
    public const string Yard = nameof(Globals.Locations.location6_2);

    protected override void OnFirstFrame() => Globals.Instance.LoadScene(Yard);
}
