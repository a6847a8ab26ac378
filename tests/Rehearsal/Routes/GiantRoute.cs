/*
 * Plays location 3 on its own through the shared tour, and ends when the take-off has loaded the
 * mouth scene.
 */
namespace Rehearsal;

public sealed class GiantRoute : Route
{
    public override string Summary => "Location 3 alone: the portal, the handle, the elevator and its lamps, up to the take-off.";

    public override string Scene => "location3";

    public override void Play(Player player)
    {
        player.GiantAndElevator();
        player.UntilScene("location_mouth");
    }
}
