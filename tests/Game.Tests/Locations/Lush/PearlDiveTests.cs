using Rehearsal;

namespace Game.Tests;

/// <summary>The dive from under the big leaf down the Gusya's shaft onto Mr Cap, for the Gusya's pearl, and down again.</summary>
public sealed class PearlDiveTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlDiveTests()
    {
        // Launched straight into the forest, the game keeps the store of its defaults, whose login fails offline.
        Depo.StoreType = Depo.StoreTypes.None;
        Preferences.DeleteAll();
        _player.LandInLushForest();
        _player.ComeBackByElevator(() => InventoryController.Instance.Add(ItemTypes.Electrug, playAnim: false), via: "location6");
        _player.LeaveCabin(-11.9f);
        _player.UpTheTrunk();
        _player.WalkTo(1);
        _player.ShockTheGuard();
    }

    public void Dispose() => _player.Dispose();

    // He is wholly in view, soles and crown, with some room below him.
    private static void AssertZivInView()
    {
        var ziv = Ziv.Instance.Owner.Position;
        var camera = Camera.Main!;
        Assert.InRange(camera.WorldToViewport(ziv - new Vector3(0, 1, 0)).Y, 0.1f, 0.9f);
        Assert.InRange(camera.WorldToViewport(ziv + new Vector3(0, 1, 0)).Y, 0.1f, 0.9f);
    }

    [Fact]
    public void With_the_Gusya_down_the_dive_lands_Ziv_on_Mr_Cap_within_reach_of_its_pearl()
    {
        _player.WakeTheGusya();
        _player.Watch("LeafEnterCB");
        Assert.True(_player.Find<ClickBubble>("LeafDive15").Enabled);

        _player.Tap("LeafDive15");
        var seams = _player.SeamsUntil(() => _player.Sight.Named("OnThePerch")[0].Active && _player.Sight.WhyNotInControl() == null, 30);
        Assert.True(seams == "", seams);
        Assert.Equal(16.214f, _player.Sight.HeroX, 0.05f);
        Assert.True(Ziv.Instance.Rig.Kinematic);
        Assert.True(_player.Find<ClickBubble>("GusyaPearlCB").Enabled);
        AssertZivInView();

        _player.Watch("GusyaPearlCB");
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));
        AssertZivInView();
        _player.Watch("JumpDownCB");
        Assert.Equal(20.15f, _player.Sight.HeroX, 0.1f);
        Assert.False(Ziv.Instance.Rig.Kinematic);
        _player.Wait(3);
        AssertZivInView();
        // He has his body again: he walks the forest floor as it goes, and not on along the tilt that he landed with.
        _player.WalkTo(5);
        Assert.Equal(-31.35f + 1, Ziv.Instance.Owner.Position.Y, 0.15f);
        _player.WalkTo(40);
        Assert.Equal(-30.6f + 1, Ziv.Instance.Owner.Position.Y, 0.15f);
    }
}
