using Rehearsal;

namespace Game.Tests;

/// <summary>Under the big leaf: the way in past the guard, the holes, the way out, and Ziv held on the curved fold by rays.</summary>
public sealed class LeafTests : IDisposable
{
    // The fold's line, as the scene lays it.
    private static readonly Vector2[] Fold =
    [
        new(13.6f, -2.55f), new(14.5f, -2.75f), new(15.5f, -3.05f), new(17, -3.55f), new(18.5f, -3.95f), new(20, -4.3f),
        new(22, -4.6f), new(24, -4.75f), new(26, -4.7f), new(28, -4.45f), new(30, -4), new(31.5f, -3.5f), new(33, -2.85f),
        new(34, -2.3f),
    ];

    private readonly Player _player = new("location7");

    public LeafTests()
    {
        // Launched straight into the forest, the game keeps the store of its defaults, whose login fails offline.
        Depo.StoreType = Depo.StoreTypes.None;
        Preferences.DeleteAll();
        _player.LandInLushForest();
    }

    public void Dispose() => _player.Dispose();

    private static Ziv Hero => Ziv.Instance;

    private static bool Frozen => Hero.Rig.FreezeY && !Hero.Owner.Need<PolygonShape>().Running;

    private static HelpManager.HelpItem LeafHint => HelpManager.Instance.GetHelpItem("leaf")!;

    /// <summary>The fold's height under x, and its slope in degrees there (negative where it rises to the right).</summary>
    private static (float Y, float Slope) FoldAt(float x)
    {
        var i = Array.FindIndex(Fold, point => point.X > x);
        var (a, b) = (Fold[i - 1], Fold[i]);
        var rise = (b.Y - a.Y) / (b.X - a.X);
        return (a.Y + (x - a.X) * rise, -MathF.Atan(rise) / Maths.Radians);
    }

    /// <summary>With the eel, up the trunk, the guard stunned (and eaten, if so), and in under the leaf.</summary>
    private void IntoTheLeaf(bool eatTheGuard = false)
    {
        UpToTheLeaf(eatTheGuard);
        _player.Watch("LeafEnterCB");
    }

    private void UpToTheLeaf(bool eatTheGuard)
    {
        _player.ComeBackByElevator(() => InventoryController.Instance.Add(ItemTypes.Electrug, playAnim: false), via: "location6");
        _player.LeaveCabin(-11.9f);
        _player.UpTheTrunk();
        _player.WalkTo(1);
        _player.ShockTheGuard();
        if (eatTheGuard)
            _player.Watch("CB_EatShoked");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_in_past_a_guard_who_is_only_stunned_earns_the_praise_and_past_an_eaten_one_not(bool eaten)
    {
        IntoTheLeaf(eaten);
        Assert.Equal(!eaten, AchivementsManager.Instance.HasAchivement(AchivementsManager.AchivementTypes.MERCIFUL_INVADER));
        Assert.True(Frozen);
        Assert.Equal(20.3f, Hero.Owner.Position.X, 0.05f);
        Assert.Equal(FoldAt(Hero.Owner.Position.X - 0.25f).Y + 1, Hero.Owner.Position.Y, 0.02f);
        Assert.True(LeafHint.Waiting);
    }

    [Fact]
    public void Through_the_holes_he_chews_the_overgrown_one_open_and_then_comes_back_out_onto_the_bough()
    {
        UpToTheLeaf(eatTheGuard: false);
        Assert.False(_player.Find<ClickBubble>("LeafDive13").Enabled);

        _player.ThroughTheLeaf();
        Assert.False(Frozen);
        Assert.Equal(9, Hero.Owner.Position.X, 0.3f);
        Assert.True(LeafHint.Disabled);

        // The hole stays open, and now the random ways out are used: back in, it is offered at once after a dive.
        _player.Watch("LeafEnterCB");
        _player.Watch("LeafDive11");
        Assert.True(_player.Find<ClickBubble>("LeafDive13").Enabled);
    }

    [Fact]
    public void On_the_fold_he_stands_at_his_left_foot_height_and_leans_by_the_mean_slope_under_his_feet_and_not_while_hidden()
    {
        IntoTheLeaf();
        foreach (var x in new[] { 21f, 29f, 20f })
        {
            _player.WalkTo(x, 0.1f);
            var at = Hero.Owner.Position.X;
            var (left, right) = (FoldAt(at - 0.25f), FoldAt(at + 0.25f));
            Assert.Equal(left.Y + 1, Hero.Owner.Position.Y, 0.02f);
            Assert.Equal(0, Maths.AngleBetween(-(left.Slope + right.Slope) / 2, Hero.Owner.Angle), 0.1f);
        }

        Hero.isActive = false;
        var hidden = Hero.Owner.Position with { Y = 3 };
        Hero.Owner.Position = hidden;
        _player.Frames(3);
        Assert.Equal(hidden, Hero.Owner.Position);
    }
}
