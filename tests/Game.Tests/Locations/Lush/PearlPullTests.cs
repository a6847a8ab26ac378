/*
 * Plays the pull plant from first hold to landing, with the constructor bringing Ziv out of the
 * cabin and over to the plant. TakeHoldAndClimb takes him to the point where the bell can be
 * dragged, and both tests go through it. The flag "gam4" marks the game as won, while clip names
 * tell which stage the plant and the spider are in.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The pull plant by the mound: hold, climb, haul the bell down with a drag and let go.</summary>
public sealed class PearlPullTests : IDisposable
{
    /// <summary>
    /// Y grows upwards, so Down * 120 is a drag of 120 towards the foot of the screen.
    /// </summary>
    private static readonly Vector2 Down = new(0, -1);

    private readonly Player _player = new("location7");

    public PearlPullTests()
    {
        _player.LandInLushForest();
        _player.LeaveCabin(-30);
        InventoryController.Instance.Enabled = true;
        _player.WalkTo(22);
    }

    public void Dispose() => _player.Dispose();

    private MultiObjectAnimation Plant => _player.Find<MultiObjectAnimation>("PullPlant");

    private MultiObjectAnimation Spider => _player.Find<MultiObjectAnimation>("Spiderling");

    private static bool Won => SceneEventsManager.Instance.GetState("gam4");

    private void TakeHoldAndClimb()
    {
        _player.Tap("PullTap1CB");
        _player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene, 20);
        Assert.Equal("tap1loop", Plant.CurrentAnimation?.Owner.Name);
        _player.Tap("PullTap2Area");
        // The mode is already ActionScene from the first hold, so the clip name is needed to tell
        // that the climb is done.
        _player.Until(() => Plant.CurrentAnimation?.Owner.Name == "tap2loop" && Globals.Instance.GameMode == Globals.GameModes.ActionScene, 10);
    }

    [Fact]
    public void A_short_haul_springs_back_and_a_long_one_throws_Ziv_onto_the_mound_with_the_pearl()
    {
        var saves = 0;
        _player.Game.Saved += () => saves++;
        TakeHoldAndClimb();
        _player.Until(() => Spider.CurrentAnimation?.Owner.Name == "spideridle2", 5);

        // 120 is too short to win: the plant is back in its waiting clip soon after, and the
        // longer drag below starts from there.
        _player.Drag("PullArea", Down * 120);
        _player.Wait(0.3f);
        Assert.Equal("tap2loop", Plant.CurrentAnimation?.Owner.Name);
        Assert.False(Won);

        _player.Drag("PullArea", Down * 400, 1);
        var seams = _player.SeamsUntil(() => Won && _player.Sight.WhyNotInControl() == null, 20);
        // The save may come a little after control does, and the relaunch further down depends on
        // it.
        _player.Until(() => saves > 0, 3);

        Assert.Equal("", seams);
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));
        Assert.Equal(19.444f, _player.Sight.HeroX, 0.05f);
        Assert.Equal(-29.368f, Ziv.Instance.Owner.Position.Y, 0.05f);
        Assert.Equal(Directions.RIGHT, Ziv.Instance.Direction);
        // No active animation at all counts as hidden too.
        Assert.False(Spider.GetActiveAnimation()?.Owner.Active ?? false);
        Assert.True(Plant.GetSprite("inside")!.Owner.Active && Plant.GetSprite("mashroom")!.Owner.Active);
        Assert.False(_player.Find<ClickBubble>("PullTap1CB").Enabled);

        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(Won);
        Assert.True(Plant.GetSprite("inside")!.Owner.Active);
        Assert.Null(Spider.GetActiveAnimation());
    }

    [Fact]
    public void The_spider_changes_places_when_tapped_and_stays_by_the_bell_while_Ziv_holds_it()
    {
        // With neither walking clip active the spider is at rest, so the name taken next is a
        // resting place and not a passage between two.
        _player.Until(() => !Spider.GetMainAnimator("spidergo")!.Owner.Active && !Spider.GetMainAnimator("spiderfrom")!.Owner.Active, 6);
        var was = Spider.CurrentAnimation?.Owner.Name;
        _player.Tap("SpiderClickArea");
        _player.Until(() => Spider.CurrentAnimation?.Owner.Name is { } now && now != was && now.StartsWith("spideridle"), 5);

        TakeHoldAndClimb();
        // A long wait, to give the spider time to leave the bell if it were going to.
        _player.Wait(30);
        Assert.Equal("spideridle2", Spider.CurrentAnimation?.Owner.Name);
    }
}
