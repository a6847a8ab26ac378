namespace Rehearsal;

public static class TransitLegs
{
    /// <summary>Where the ride goes. There is no such scene yet, so it ends at the main menu.</summary>
    private const string Destination = "location4";

    /// <summary>From the take-off through the mouth's boarding, the tunnel and the eyes.</summary>
    public static void Ride(this Player player)
    {
        player.Game.Errors.Expect(Destination);
        player.UntilScene("location_mouth");

        player.UntilScene("location_tonnel");
        player.Tap("Rate3");
        player.Expect(!player.Find<ClickArea>("Rate1").IsLive);
        player.Tap("Roar");

        player.UntilScene("location_eyes");
        player.UntilScene("MainMenu");
        player.Expect(player.Game.Errors.Claimed.Exists(line => line.Contains(Destination)));
    }
}
