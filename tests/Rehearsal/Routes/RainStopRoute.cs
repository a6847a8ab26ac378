/*
 * Starts straight in location6_2 instead of playing up to it, so this one stop is checked alone,
 * and ends once the ride out has loaded location4.
 */
namespace Rehearsal;

public sealed class RainStopRoute : Route
{
    public override string Summary => "The elevator's stop in the grey wood after the theft, in rain: the first landing and its card, a walk to the hermits and back, and off to the party.";

    public override string Scene => "location6_2";

    public override void Play(Player player)
    {
        player.LandInWood();
        // The landing must also store its save branch before the walk begins.
        player.Until(() => SaveManager.Instance.HasSaveBranch(CS_loc6_2_Arrive.Card), 3);
        player.LeaveCabin(30);
        player.WalkTo(-56);
        player.WalkTo(42);
        player.BoardCabin();
        player.Unbroken(() =>
        {
            player.Dial(Destination.Party);
            player.Tap("ca_party");
        });
        player.UntilScene("location4");
    }
}
