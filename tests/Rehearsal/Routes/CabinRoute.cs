/*
 * Plays the elevator from location5, started directly on fixtures, until the space lamp takes Ziv
 * to location8.
 */
namespace Rehearsal;

public sealed class CabinRoute : Route
{
    public override string Summary => "The elevator at a later stop: a refusal, the lamp chains, a change of mind and the space flight.";

    public override string Scene => "location5";

    public override bool UsesFixtures => true;

    public override void Play(Player player)
    {
        player.UntilInControl();
        player.Dial(Destination.Snow);
        player.Watch("ca_stay");
        // After the refusal the disks must still show Snow and the button must be down, so the
        // dialled stop outlasts it.
        player.Expect(player.Disks.ElevatorState == ElevatorDisks.ElevatorStates.Snow && !player.Disks.Elevator.IsButtonUp);
        player.Flash();
        player.Fish();
        player.Flowers();
        player.Dial(Destination.Party);
        player.Wait(1);
        // Dialled a second after Party, with no ride between: this is the change of mind.
        player.Dial(Destination.Tree);
        player.CloseAstral();
        player.Tap("PlugSpaceLamp");
        player.UntilScene("location8");
    }
}
