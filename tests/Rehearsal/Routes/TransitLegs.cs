namespace Rehearsal;

public static class TransitLegs
{
    /// <summary>From the take-off through the mouth's boarding, the tunnel and the eyes, to the landing at the party.</summary>
    public static void Ride(this Player player)
    {
        player.UntilScene("location_mouth");

        player.UntilScene("location_tonnel");
        player.Tap("Rate3");
        player.Expect(!player.Find<ClickArea>("Rate1").IsLive);
        player.Tap("Roar");

        player.UntilScene("location_eyes");
        player.UntilScene("location4");
    }
}
