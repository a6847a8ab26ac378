/*
 * Starts in location5 and ends once location4 is reached; SnowOnTheCabin finishes with Ziv back
 * aboard, just before the party is dialled.
 */
namespace Rehearsal;

public sealed class SnowStopRoute : Route
{
    public override string Summary => "The elevator's stop on the snow field: the first landing, snow on the cabin, and off to the party.";

    public override string Scene => "location5";

    public override void Play(Player player)
    {
        player.LandOnSnow();
        player.SnowOnTheCabin();
        player.Dial(Destination.Party);
        player.Tap("ca_party");
        player.UntilScene("location4");
    }
}
