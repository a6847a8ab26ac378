/*
 * Follows the worm's trade in location6: first the talk that changes nothing, then the return with
 * the fruit, the eel and two reloads. The constructor lands the player, and the tests tap named
 * bubbles and wait until Ziv is in control again. Progress is read from the "fruit" scene state,
 * from the inventory and from the worm's clips, sprites and sound channel, which have to agree
 * with one another before and after a relaunch.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The worm by the road: its talk, and the return with the fruit that gets Ziv the eel. Played through taps alone.</summary>
public sealed class WormTests : IDisposable
{
    private readonly Player _player = new("location6");

    public WormTests() => _player.LandInWood();

    private static bool Fed => SceneEventsManager.Instance.GetState("fruit");

    private MultiObjectAnimation Worm => _player.Find<MultiObjectAnimation>("Worm");

    private ClickBubble Bubble(string name) => _player.Find<ClickBubble>(name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Asked_what_it_wants_the_worm_answers_with_a_picture_of_the_fruit_and_stays_hungry()
    {
        _player.LeaveCabin(30);
        Assert.Equal("idle", Worm.CurrentAnimation?.Owner.Name);
        _player.Tap("WormSpeak1ClickBubble");
        // Waiting for the picture first proves that the talk has begun; only then does being in
        // control mean that it is over.
        _player.Until(() => Worm.GetAdditional("bubble1")!.Playing, 10);
        _player.UntilInControl();
        _player.Wait(0.2f);

        Assert.False(Worm.GetAdditional("bubble1")!.Owner.Active);
        // The talk moves Ziv: he was left at 30 and ends near 27.2. The bubble stays enabled, so
        // the question can be asked again.
        Assert.Equal(27.2f, _player.Sight.HeroX, 0.3f);
        Assert.True(Bubble("WormSpeak1ClickBubble").Enabled);
        Assert.False(Fed);
    }

    [Fact]
    public void Back_with_the_fruit_Ziv_feeds_the_worm_and_takes_the_eel_that_it_shakes_off()
    {
        _player.ComeBackToWood(() => InventoryController.Instance.Add(ItemTypes.Fruit, playAnim: false));
        Assert.False(Bubble("WormSpeak1ClickBubble").Enabled);
        Assert.True(Bubble("WormGiveFruitClickBubble").Enabled);
        Assert.Equal(37, Worm.Owner.Position.X);

        _player.LeaveCabin(30);
        _player.Tap("WormGiveFruitClickBubble");
        // Being in control may still hold just after the tap, so the wait also asks for the fed
        // state. The result is a text of the seams noticed on the way, and an empty one means
        // none.
        var seams = _player.SeamsUntil(() => Fed && _player.Sight.WhyNotInControl() == null, 40);
        Assert.Equal("", seams);
        Assert.False(InventoryController.Instance.HasItem(ItemTypes.Fruit));
        Assert.Equal("idle2", Worm.CurrentAnimation?.Owner.Name);
        Assert.All(["thing1", "thing2", "thing3"], thing => Assert.True(Worm.GetSprite(thing)!.Owner.Active));
        Assert.True(Worm.GetAdditional("electrug")!.Playing);
        Assert.True(SoundManager.Instance.HasChannel(WormSounds.Eel));

        // The trade is saved: a reload finds the worm fed and the eel still on the road.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.True(Fed);
        Assert.Equal("idle2", Worm.CurrentAnimation?.Owner.Name);
        Assert.True(Worm.GetAdditional("electrug")!.Owner.Active);

        _player.Tap("GetElectrugClickBubble");
        seams = _player.SeamsUntil(() => InventoryController.Instance.HasItem(ItemTypes.Electrug) && _player.Sight.WhyNotInControl() == null, 20);
        Assert.Equal("", seams);
        Assert.Equal(20.3f, _player.Sight.HeroX, 0.3f);
        // Taking the eel must end its picture, its sound and its offer together, and it opens the
        // offer to shock the first nerd.
        Assert.False(Worm.GetAdditional("electrug")!.Owner.Active);
        Assert.False(SoundManager.Instance.HasChannel(WormSounds.Eel));
        Assert.False(Bubble("GetElectrugClickBubble").Enabled);
        Assert.True(Bubble("ShockNerd1ClickBubble").Enabled);

        _player.Relaunch();
        _player.UntilInControl();
        // An exact count, so that a reload which gave the eel a second time would fail here.
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Electrug));
        Assert.False(Worm.GetAdditional("electrug")!.Owner.Active);
    }
}
