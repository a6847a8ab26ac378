/*
 * Taps the roar in location_tonnel and checks that seven seconds later no RateMe sprite is live
 * and that location_eyes still follows.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class TransitTests
{
    [Fact]
    public void The_roar_needs_no_rating_and_puts_the_question_away()
    {
        using var player = new Player("location_tonnel");
        player.UntilInControl();
        player.Tap("Roar");
        player.Wait(7);

        Assert.Empty(player.Find<SO_com_RateMe>("RateMe").Owner.GetAll<Sprite>().Where(sprite => sprite.IsLive).ToList());
        player.UntilScene("location_eyes");
    }
}
