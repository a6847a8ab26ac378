/*
 * Walks Ziv to and fro past the guru's spot in location6_2 and checks that the visit comes only
 * with the Hand, only once, and not at all when there is a space lamp. The visit is started by
 * walking and not by a tap on the guru. Whether it is over is read from his talk bubble, and
 * whether he is to be seen from his active animation.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The guru's one visit to the rainy wood, when Ziv walks toward the cabin with the Hand.</summary>
public sealed class GuruVisitTests : IDisposable
{
    private readonly Player _player = new("location6_2");

    public GuruVisitTests() => _player.LandInWood();

    private MultiObjectAnimation Guru => _player.Find<MultiObjectAnimation>("Guru");

    /// <summary>
    /// True when the talk bubble is off. That is so after the visit, but also when a space lamp
    /// keeps him away, so the tests check his animation as well.
    /// </summary>
    private bool Came => !_player.Find<ClickBubble>("GuruSpeakCB").Enabled;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Past_his_spot_without_the_Hand_nothing_happens_and_with_it_he_comes_once_and_never_again()
    {
        _player.LeaveCabin(39.5f);
        _player.WalkTo(34);
        Assert.False(Came);

        InventoryController.Instance.Add(ItemTypes.Hand, playAnim: false);
        _player.WalkTo(36);
        // A plain tap is used because the guru breaks into this walk: Ziv stops between 38 and 40
        // and does not get to 42.
        _player.TapFloor(42);
        _player.Until(() => Guru.CurrentAnimation?.Owner.Name == "GuruAppear", 10);
        Assert.Equal("", _player.SeamsUntil(() => Came && _player.Sight.WhyNotInControl() == null, 40));
        Assert.Null(Guru.GetActiveAnimation());
        Assert.False(SoundManager.Instance.HasChannel("guruSpeach"));
        Assert.InRange(_player.Sight.HeroX, 38, 40);

        // Takes the same way again with the Hand still held, first at once and then after a
        // relaunch.
        _player.WalkTo(34);
        _player.WalkTo(42);
        Assert.Null(Guru.GetActiveAnimation());

        _player.Relaunch();
        _player.UntilInControl();
        _player.WalkTo(34);
        _player.WalkTo(42);
        Assert.Null(Guru.GetActiveAnimation());
    }

    [Fact]
    public void Once_there_is_a_space_lamp_he_does_not_come_at_all()
    {
        WorldEvents.Instance.AddEvent(WorldEventsList.HAS_SPACELAMP, "", true, 0, "");
        InventoryController.Instance.Add(ItemTypes.Hand, playAnim: false);
        // The event and the Hand must be in the save, as the relaunch is what makes the scene
        // start with them.
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        _player.LeaveCabin(34);
        _player.WalkTo(42);
        _player.Wait(1);
        Assert.Null(Guru.GetActiveAnimation());
        Assert.False(Came);
    }
}
