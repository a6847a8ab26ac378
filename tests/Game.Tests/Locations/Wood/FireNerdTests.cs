/*
 * Plays the camp of location6_2 in one long run: greeting, roar, wrench, with a relaunch after the
 * flight and another after the wrench. The order matters, since each step opens the bubble for the
 * next: the roar comes after the failed greeting, and the wrench after the nerd has gone. State is
 * read from the overlays and sprites of the FireNerd object, and from the "afraid" flag and the
 * pockets.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The nerd by his fire in the rainy wood: his bonk, his flight and the wrench that Ziv licks up after him.</summary>
public sealed class FireNerdTests : IDisposable
{
    private readonly Player _player = new("location6_2");

    public FireNerdTests() => _player.LandInWood();

    private MultiObjectAnimation Nerd => _player.Find<MultiObjectAnimation>("FireNerd");

    private ClickBubble Bubble(string name) => _player.Find<ClickBubble>(name);

    private static bool Fled => SceneEventsManager.Instance.GetState("afraid");

    private static bool HasWrench => InventoryController.Instance.HasItem(ItemTypes.Wrench);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_hello_gets_Ziv_bonked_a_roar_sends_the_nerd_off_and_his_wrench_is_licked_up_from_the_mud()
    {
        _player.LeaveCabin(14);
        Assert.Equal("idle", Nerd.CurrentAnimation?.Owner.Name);
        Assert.True(Nerd.GetAdditional("fire")!.Playing);

        _player.Tap("NerdSpeakCB");
        _player.Until(() => Nerd.CurrentAnimation?.Owner.Name == "hit", 10);
        // SeamsUntil runs the game until Ziv is in control again, with a limit of 20, and an empty
        // text means that it had nothing to report.
        Assert.Equal("", _player.SeamsUntil(() => _player.Sight.WhyNotInControl() == null, 20));
        Assert.Equal("idle", Nerd.CurrentAnimation?.Owner.Name);
        Assert.False(Nerd.GetAdditional("react")!.Owner.Active);
        Assert.Equal(11.3f, _player.Sight.HeroX, 0.3f);
        Assert.False(Bubble("NerdSpeakCB").Enabled);

        _player.Watch("NerdRoarCB");
        Assert.True(Fled);
        // With no animation active the nerd himself is gone, while the key sprite stays behind as
        // the thing to pick up.
        Assert.Null(Nerd.GetActiveAnimation());
        Assert.True(Nerd.GetSprite("key")!.Owner.Active);
        Assert.False(Nerd.GetAdditional("worm")!.Playing);

        // After a reload the camp is empty, but the fire still burns and the rain still drums on the roof.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(0.5f);
        Assert.Null(Nerd.GetActiveAnimation());
        Assert.True(Nerd.GetAdditional("fire")!.Playing);
        Assert.True(SoundManager.Instance.HasChannel("nerdroof"));
        Assert.True(Bubble("GetWrenchCB").Enabled);

        _player.Tap("GetWrenchCB");
        Assert.Equal("", _player.SeamsUntil(() => HasWrench && _player.Sight.WhyNotInControl() == null, 20));
        Assert.False(Nerd.GetSprite("key")!.Owner.Active);
        // Ziv must stop the tongue's Reach to the right of 10.7 and face left, toward the wrench.
        Assert.Equal(10.7f + CS_loc7_TakeSmall.Reach, _player.Sight.HeroX, 0.3f);
        Assert.Equal(Directions.LEFT, Ziv.Instance.Direction);
        Assert.Null(_player.Find<MultiObjectAnimation>("WrenchTongue").GetActiveAnimation());

        // The second reload shows that the wrench is kept and can't be picked up twice.
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(HasWrench);
        Assert.False(Nerd.GetSprite("key")!.Owner.Active);
        Assert.False(Bubble("GetWrenchCB").Enabled);
    }
}
