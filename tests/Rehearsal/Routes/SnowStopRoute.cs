namespace Rehearsal;

public sealed class SnowStopRoute : Route
{
    public override string Summary => "The elevator's stop on the snow field: the first landing, snow on the cabin, and off to the party.";

    public override string Scene => "location5";

    public override void Play(Player player)
    {
        player.LandOnSnow();
        player.LeaveCabin();
        player.WanderOff();
        player.WalkTo(8);
        player.ClimbTheHill();
        player.Expect(player.CabinSnow.GetState == SO_loc5_ElevatorSnow.States.Snow2);
        player.WalkTo(10);
        player.BoardCabin();
        player.Dial(Destination.Party);
        player.Tap("ca_party");
        player.UntilScene("location4");
    }
}
