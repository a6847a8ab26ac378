/*
 * Plays the ride alone by starting in location_mouth and leaving every step to Ride.
 */
namespace Rehearsal;

public sealed class RideRoute : Route
{
    public override string Summary => "the elevator's three stops on their own";

    public override string Scene => "location_mouth";

    public override void Play(Player player) => player.Ride();
}
