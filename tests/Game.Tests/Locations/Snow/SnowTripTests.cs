/*
 * Flies the cabin from the party in location4 to the snow in location5, back, and there again,
 * with one player throughout. The first landing is played with LandOnSnow, while the second only
 * waits for control. What a later scene must know, such as the lamp or the event, is set and saved
 * before the flight.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class SnowTripTests
{
    [Fact]
    public void The_party_and_the_snow_field_send_the_cabin_back_and_forth_and_the_second_landing_offers_the_space_lamp()
    {
        using var player = new Player("location4");
        player.UntilInControl();
        // The rapper's lamp, as if it had just been plugged in.
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            player.Find<MultiObjectAnimation>(lamps).ActivateSprite("snow", true);
        SaveManager.Instance.Save();

        player.Dial(Destination.Snow);
        player.Tap("ca_arctic");
        player.UntilScene("location5");
        player.LandOnSnow();
        Assert.True(player.Aboard);
        // The arrival scene must still exist but have finished playing.
        Assert.True(Scenes.Find("Arrival")!.Need<CS_loc5_ElevatorArrive>() is { isPlaying: false });

        player.Dial(Destination.Party);
        player.Tap("ca_party");
        player.UntilScene("location4");
        player.UntilInControl();
        // As the shaman gives it.
        WorldEvents.Instance.AddEvent(WorldEventsList.HAS_SPACELAMP, "", true, 0, "");
        SaveManager.Instance.Save();
        player.Dial(Destination.Snow);
        player.Tap("ca_arctic");
        player.UntilScene("location5");
        player.UntilInControl();

        Assert.True(player.Aboard);
        // The bubble is on because HAS_SPACELAMP was added before this second flight.
        Assert.True(player.Find<ClickBubble>("PlugSpaceLamp").Enabled);
        Assert.True(Ziv.Instance.isActive);
        Assert.InRange(player.Sight.HeroX, 5, 7);
    }
}
