/*
 * Leaves all play to the shared PlayThePearlsOn, and only chooses its cruel branch through the
 * evil argument.
 */
namespace Rehearsal;

public sealed class PearlsEvilRoute : Route
{
    public override string Summary =>
        "The pearls route the cruel way: the stunned guard eaten, Mr Cap sucked up after the quake, and the hermit shot in the " +
        "hold-up.";

    public override void Play(Player player) => player.PlayThePearlsOn(evil: true);
}
