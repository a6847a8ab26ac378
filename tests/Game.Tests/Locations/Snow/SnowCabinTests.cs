/*
 * Drives a Player through location5 and checks the cabin that stands in the snow: its doze and
 * waking, the snow that gathers on it and drops off, the tech lamp, an older save and the fish.
 * xUnit builds the class anew for each test case, so the constructor lands Ziv in a scene of its
 * own and Dispose closes the player. The tests act through the player and then read the result
 * from the game's singletons and from the Cabin animation object, whose sprites and overlays show
 * the snow.
 */
using Rehearsal;
using Snow = Game.SO_loc5_ElevatorSnow.States;

namespace Game.Tests;

public sealed class SnowCabinTests : IDisposable
{
    private readonly Player _player = new("location5");

    public SnowCabinTests() => _player.LandOnSnow();

    /// <summary>
    /// Looked up again at each read and not kept in a field, so a test can go on using it after a
    /// Relaunch.
    /// </summary>
    private MultiObjectAnimation Cabin => _player.Find<MultiObjectAnimation>("Cabin");

    private bool Asleep => Cabin.GetObject("Elevator")!.Need<StateMachine>().GetFlag("sleep");

    /// <summary>
    /// Takes in each sprite of the cabin whose object is active, so a comparison with the whole
    /// array also fails on a sprite that should have gone.
    /// </summary>
    private string[] Lying => [.. Cabin.Sprites.Where(it => it.Owner.Active).Select(it => it.Owner.Name)];

    private ClickBubble[] LampBubbles => [_player.Find<ClickBubble>("TechLamp1ClickBubble"), _player.Find<ClickBubble>("TechLamp2ClickBubble")];

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Single throws on no match and on two, so a missing or doubled name fails here and not in a
    /// later assertion.
    /// </summary>
    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    [Fact]
    public void Ziv_lands_aboard_with_the_disks_on_this_stop_and_the_view_held_still()
    {
        Assert.True(_player.Aboard);
        Assert.True(_player.Disks.Enabled);
        Assert.Equal((Destination.Snow.Big, Destination.Snow.Small), (_player.Disks.BigDiskSpriteAstral.LocalAngle, _player.Disks.SmallDiskSpriteAstral.LocalAngle));
        // The view stands still because the camera pursues its own object; out on the field it
        // must pursue something else.
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.True(SaveManager.Instance.LevelHasSaves(SaveManager.BRANCH_LEV5, "location5"));
    }

    [Fact]
    public void Out_on_the_field_the_cabin_dozes_and_it_wakes_when_Ziv_comes_back_aboard()
    {
        _player.LeaveCabin();
        Assert.True(Asleep);
        Assert.False(_player.Disks.Enabled);
        Assert.True(SceneEventsManager.Instance.GetState("outside"));
        Assert.NotSame(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.Equal(135, Thing("RightBorder").Position.X);

        _player.BoardCabin();
        Assert.False(Asleep);
        Assert.True(_player.Disks.Enabled);
        Assert.False(Thing("Ground").Active);
        Assert.All(LampBubbles, bubble => Assert.False(bubble.Enabled));
        Assert.Equal((0, 16), (Thing("LeftBorder").Position.X, Thing("RightBorder").Position.X));
    }

    [Fact]
    public void Snow_settles_on_the_cabin_once_for_each_time_it_has_been_looked_at_and_left_and_no_more_than_twice()
    {
        _player.LeaveCabin();
        // Wandering off after merely stepping out counts as the first look, which brings the first
        // layer.
        _player.WanderOff();
        Assert.Equal(Snow.Snow1, _player.CabinSnow.GetState);
        Assert.Equal(["snow1"], Lying);
        Assert.False(Cabin.GetObject("Elevator")!.Active);

        // Going back only as far as 20 does not count as a look, so leaving again adds nothing;
        // going to 8 does.
        _player.WalkTo(20);
        _player.WanderOff();
        Assert.Equal(Snow.Snow1, _player.CabinSnow.GetState);

        _player.WalkTo(8);
        _player.WanderOff();
        Assert.Equal(Snow.Snow2, _player.CabinSnow.GetState);
        Assert.Equal(["snow2"], Lying);
        Assert.False(Thing("EleFx").Active);

        // A third look must change nothing, because Snow2 is the last layer.
        _player.WalkTo(8);
        _player.WanderOff();
        Assert.Equal(Snow.Snow2, _player.CabinSnow.GetState);
    }

    [Fact]
    public void After_a_reload_the_snow_that_shows_says_how_much_lies_there()
    {
        // Only the pictures are set here, not the snow's state, so after the reload the state has
        // to be read from them. With both layers showing, the deeper one decides: Snow2.
        Cabin.ActivateSprite("snow1", true);
        Cabin.ActivateSprite("snow2", true);
        Cabin.DisableObjects();
        SaveManager.Instance.Save();

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);

        Assert.Equal(Snow.Snow2, _player.CabinSnow.GetState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Before_it_leaves_the_cabin_shakes_off_what_snow_lies_on_it_and_sleeps_under_it_until_then(int looks)
    {
        _player.LeaveCabin();
        for (var look = 0; look < looks; look++)
        {
            _player.WalkTo(8);
            _player.WanderOff();
        }
        _player.WalkTo(10);
        _player.BoardCabin();
        // Under snow the Elevator object stays off even with Ziv aboard; with no looks there is no
        // snow and it is on again.
        Assert.Equal(looks > 0, !Cabin.GetObject("Elevator")!.Active);
        // One more trip out and back must not shake the snow off, since the drop is expected only
        // at the departure below.
        _player.LeaveCabin();
        _player.BoardCabin();

        // This stop's own lamp, which the shore plugged in, leads nowhere, snow or no snow.
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            _player.Find<MultiObjectAnimation>(lamps).ActivateSprite("snow", true);
        _player.Dial(Destination.Snow);
        _player.Watch("ca_stay");

        var drops = new List<string>();
        _player.Dial(Destination.Party);
        _player.Tap("ca_party");
        // The drop overlay is active for only part of the departure, so its name is gathered at
        // each check until the "out" animation runs. The same name is gathered many times over,
        // hence the Distinct below.
        _player.Until(() =>
        {
            drops.AddRange(Cabin.AddAnimators.Where(it => it.Owner.Active && it.Owner.Name.EndsWith("drop")).Select(it => it.Owner.Name));
            return Cabin.CurrentAnimation?.Owner.Name == "out";
        });

        // Only the layer that lies there falls: two looks give snow2drop alone, without snow1drop.
        Assert.Equal(looks == 0 ? [] : [$"snow{looks}drop"], drops.Distinct());
        Assert.Equal(Snow.Clear, _player.CabinSnow.GetState);
        Assert.DoesNotContain(Lying, it => it.StartsWith("snow"));
        _player.UntilScene("location4");
    }

    [Fact]
    public void The_tech_lamp_goes_in_at_the_second_go_and_then_leads_on_to_location_6()
    {
        // As the tentacle left the panel in location 3, with the lamp from the cave in hand.
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            _player.Find<MultiObjectAnimation>(lamps).ActivateSprite("tech", false);
        InventoryController.Instance.Add(ItemTypes.LampTech, playAnim: false);

        _player.LeaveCabin();
        _player.BoardCabin();
        // The first go only sets "lamp1"; the lamp stays out of the disk reader, and the second
        // bubble is checked after Ziv has left and boarded again.
        Assert.Equal([true, false], LampBubbles.Select(bubble => bubble.Enabled));
        _player.Watch("TechLamp1ClickBubble");
        Assert.True(SceneEventsManager.Instance.GetState("lamp1"));
        Assert.False(_player.DiskReader.HasLamp("tech"));

        _player.LeaveCabin();
        _player.BoardCabin();
        Assert.Equal([false, true], LampBubbles.Select(bubble => bubble.Enabled));
        // The second go takes the lamp out of the pockets and lights its sprite in the astral
        // panel, which opens the way dialled next.
        _player.Watch("TechLamp2ClickBubble");
        Assert.False(InventoryController.Instance.HasItem(ItemTypes.LampTech));
        Assert.True(_player.Find<MultiObjectAnimation>("LampsAstral").GetSprite("tech")!.Owner.Active);

        _player.Dial(Destination.Tech);
        _player.Tap("ca_tech");
        _player.UntilScene("location6");
        _player.LandInWood();
        Assert.True(_player.Aboard);
    }

    [Fact]
    public void A_cabin_saved_before_it_could_hold_snow_and_the_tech_lamp_comes_back_as_it_was()
    {
        // Such a save knows the cabin's first five sprites and fifteen overlays, and nothing of what came after them.
        Cabin.ActivateSprite("flowers", true);
        Cabin.ActivateAdditional("fish", true);
        // The data is taken while flowers and fish are on, then cut to the older lengths. The live
        // cabin is then turned the other way, so that Restore has something to undo.
        var older = new SaveManager.MultiAnimData(Cabin);
        (older.SpritesEnabled, older.AddAnimationsEnabled) = (older.SpritesEnabled[..5], older.AddAnimationsEnabled[..15]);
        (older.AddAnimationFrame, older.AddAnimationPlaying) = (older.AddAnimationFrame[..15], older.AddAnimationPlaying[..15]);
        older.AddAnimationSpriteId = older.AddAnimationSpriteId[..15];
        Cabin.ActivateSprite("flowers", false);
        Cabin.ActivateAdditional("fish", false);
        Cabin.ActivateSprite("snow1", true);

        older.Restore(Cabin);

        // Flowers come back from the save. The sprite snow1 lies past the five saved entries, so
        // Restore must leave it as it was just before, which is on.
        Assert.Equal(["flowers", "snow1"], Lying);
        Assert.True(Cabin.GetAdditional("fish")!.Owner.Active);
        Assert.False(Cabin.GetAdditional("snow1drop")!.Owner.Active);
    }

    [Fact]
    public void A_hero_who_comes_without_a_fish_can_flood_the_cabin_for_one_here()
    {
        InventoryController.Instance.Enabled = true;

        _player.Fish();

        Assert.True(InventoryController.Instance.HasItem(ItemTypes.Fish));
        Assert.True(_player.Aboard);
    }
}
