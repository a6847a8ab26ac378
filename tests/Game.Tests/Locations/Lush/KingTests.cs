/*
 * Drives the king's scene, location7_2, and reads each outcome from the game's singletons for
 * scene states, inventory, kills and sound. xUnit builds the class anew for every test case, so
 * the constructor lands a fresh player and Dispose ends it. The tests that deal with the king call
 * Arrive first, which sets the spikes and the items, and then compare KingOffers with the bubble
 * names expected. Those that reload him wait two seconds after control returns before they look at
 * him again.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>
/// The king at the far end of the forest, played through taps from a hero set up by hand: what he offers for each load of
/// pockets and spikes, the gift, the fright, the three killings, and what a reload finds after each.
/// </summary>
public sealed class KingTests : IDisposable
{
    private readonly Player _player = new("location7_2");

    public KingTests() => _player.LandAtTheKing();

    public void Dispose() => _player.Dispose();

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    private MultiObjectAnimation Things => _player.Find<MultiObjectAnimation>("KingThings");

    /// <summary>
    /// Measured from the box's parent, which lets it be compared with BoxOnLap wherever the king
    /// stands. It is read afresh at each use, so a test that looks for movement has to keep a copy.
    /// </summary>
    private Vector3 Box => Things.GetSprite("box")!.Owner.LocalPosition;

    private void Arrive(int spikes, params ItemTypes[] items) => _player.ComeToTheKingWith(spikes, items);

    [Fact]
    public void Ziv_lands_in_the_green_aboard_and_the_tree_lamp_here_only_refuses()
    {
        Assert.True(SoundManager.Instance.HasChannel("veter"));
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            _player.Find<MultiObjectAnimation>(lamps).ActivateSprite("tree", true);
        InventoryController.Instance.Add(ItemTypes.Hand, playAnim: false);
        WorldEvents.Instance.AddEvent(WorldEventsList.STEAL_ENERGON, "", true, 0, "");
        _player.LeaveCabin(-30);
        _player.BoardCabin();
        _player.Dial(Destination.Snow);
        _player.Dial(Destination.Tree);
        _player.Watch("ca_stay");
        // To be still in location7_2 once ca_stay has been watched is the refusal: a journey would
        // have changed the current scene.
        Assert.Equal("location7_2", Scenes.Current);
    }

    [Fact]
    public void The_wind_blows_in_the_trees_on_landing_and_after_a_load()
    {
        _player.UntilInControl();
        Assert.Equal("Veter-dereviya_1", SoundManager.Instance.GetChannelClipName("veter"));
        _player.Relaunch();
        _player.UntilInControl();
        Assert.Equal("Veter-dereviya_1", SoundManager.Instance.GetChannelClipName("veter"));
    }

    [Fact]
    public void Each_close_of_astral_view_puts_the_green_back_on_the_world()
    {
        var soil = _player.Find<Sprite>("Soil");
        Assert.Equal(Enter_Location7.Sickly, soil.Color);
        _player.LeaveCabin(-30);
        for (var i = 0; i < 2; i++)
        {
            // The world is painted white first, so the green found after the close can only have
            // been put back since. The second round shows that this does not work just once.
            AstralController.Instance.SetWorldColor(Color.White);
            _player.OpenAstral();
            _player.CloseAstral();
            Assert.Equal(Enter_Location7.Sickly, soil.Color);
        }
    }

    [Fact]
    public void The_party_lamp_takes_Ziv_back_to_the_shore()
    {
        _player.LeaveCabin(-30);
        _player.LeaveTheKingForTheShore();
        Assert.True(_player.Aboard);
    }

    [Fact]
    public void A_walk_past_the_king_ends_short_of_him_within_reach_of_his_bubbles()
    {
        Arrive(6, ItemTypes.Energon);
        _player.LeaveCabin(-30);
        var king = _player.Find<MultiObjectAnimation>("King").Owner.Position.X;
        for (var taps = 0; taps < 3; taps++)
        {
            // Each tap aims ten units beyond the king and its walk is left to end. Three in a row
            // show that he cannot be passed by tapping again from where the last walk stopped.
            _player.TapFloor(king + 10);
            _player.Until(() => !Ziv.Instance.isMoving, seconds: 20);
        }
        var ziv = Ziv.Instance.Owner.Position.X;
        // King minus Ziv is positive, so Ziv stands to the left of him, 2.5 to 4 units short.
        Assert.InRange(king - ziv, 2.5f, 4);
        Assert.Equal(["CB_GiveSingle"], _player.KingOffers);
    }

    /// <summary>
    /// The rows sit on both sides of the limit: with six spikes the energon can still be given,
    /// with seven nothing is offered, even to a Ziv who has both items. CB_GiveSingle appears where
    /// giving is the one choice, CB_Give where CB_Kill stands beside it.
    /// </summary>
    [Theory]
    [InlineData(0, new ItemTypes[0], new[] { "CB_Quest" })]
    [InlineData(6, new[] { ItemTypes.Energon }, new[] { "CB_GiveSingle" })]
    [InlineData(2, new[] { ItemTypes.Energon, ItemTypes.Weapon }, new[] { "CB_Give", "CB_Kill" })]
    [InlineData(7, new[] { ItemTypes.Energon, ItemTypes.Weapon }, new string[0])]
    public void The_calm_king_offers_what_Ziv_brings_and_nothing_to_a_spiky_Ziv(int spikes, ItemTypes[] items, string[] offers)
    {
        Arrive(spikes, items);
        _player.Wait(2);
        Assert.Equal(offers, _player.KingOffers);
        // Even the seven spikes of the last row leave him calm here, as Ziv has only arrived and
        // has not gone up to him.
        Assert.False(State("scared"));
    }

    [Fact]
    public void Giving_the_energon_with_six_spikes_leaves_none_and_a_reload_finds_the_king_happy()
    {
        Arrive(6, ItemTypes.Energon);
        _player.GiveTheKingTheEnergon();
        Assert.Equal(0, InventoryController.Instance.ItemsCount(ItemTypes.Energon));
        Assert.Empty(_player.KingOffers);
        Assert.Equal(SO_loc7_2_KingCtrl.BoxOnLap, Box);

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(2);
        Assert.True(State("give"));
        // The gift takes off all six spikes, and the zero is read after the reload, so it has to
        // have been saved along with the give state.
        Assert.Equal(0, Ziv.Instance.SpikesCount);
        Assert.Empty(_player.KingOffers);
        Assert.True(SoundManager.Instance.HasChannel(SO_loc7_2_KingCtrl.Happy));
        Assert.Equal(SO_loc7_2_KingCtrl.BoxOnLap, Box);
    }

    /// <summary>
    /// A scene stops the king's wiggle and then loads its own clips, while his idle clip plays on: the box must stay where the
    /// scene will take it from, or the idle's lift undoes the scene's move.
    /// </summary>
    [Fact]
    public void Once_the_wiggle_is_stopped_the_idle_no_longer_moves_the_box()
    {
        Arrive(6, ItemTypes.Energon);
        var ctrl = _player.Find<SO_loc7_2_KingCtrl>("KingCtrl");
        // Waits for the clip in which he lifts the box, so that the wiggle is stopped while the
        // box is off its resting place.
        _player.Until(() => ctrl.King.CurrentAnimation?.Owner.Name == "up", seconds: 20);
        ctrl.StopWiggle();
        var stopped = Box;
        // Thirty looks .05 s apart cover a second and a half of the idle clip, so a lift that
        // comes late is caught too.
        for (var i = 0; i < 30; i++)
        {
            _player.Wait(.05f);
            Assert.Equal(stopped, Box);
        }
    }

    /// <summary>Whenever Ziv gives it, in the king's shuffle or as he lifts the box up, the box ends on his lap.</summary>
    [Theory]
    [InlineData("idle", 0.1f)]
    [InlineData("idle", 1.2f)]
    [InlineData("up", 0.3f)]
    [InlineData("up", 1.2f)]
    public void The_box_ends_on_the_lap_whatever_the_king_was_doing_with_it(string clip, float into)
    {
        Arrive(6, ItemTypes.Energon);
        _player.GoUpToTheKing();
        var king = _player.Find<SO_loc7_2_KingCtrl>("KingCtrl").King;
        // The clip is awaited by name and then run on for the row's time, which starts the gift at
        // a chosen point of the box's movement, such as 1.2 s into the lift.
        _player.Until(() => king.CurrentAnimation?.Owner.Name == clip, seconds: 20);
        _player.Wait(into);
        // The prefix takes either CB_Give or CB_GiveSingle. Single throws if neither is offered,
        // or both, so the test cannot go on without a gift.
        _player.Watch(_player.KingOffers.Single(name => name.StartsWith("CB_Give")));
        _player.Wait(3);
        Assert.Equal(SO_loc7_2_KingCtrl.BoxOnLap, Box);
    }

    [Fact]
    public void A_spiky_Ziv_who_comes_near_scares_the_king_for_good_and_the_box_falls()
    {
        Arrive(7, ItemTypes.Energon);
        _player.LeaveCabin(-22);
        _player.Wait(2);
        // At -22 he is still calm with seven spikes about. The fright needs the closer approach
        // that FrightenTheKing makes.
        Assert.False(State("scared"));
        _player.FrightenTheKing();
        // Without the weapon, eating is the one choice left. With it, the frightened king offers
        // CB_Eat and CB_KillAfraid instead, as the killings below show.
        Assert.Equal(["CB_EatSingle"], _player.KingOffers);
        Assert.False(Things.GetSprite("box")!.Owner.Active);

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(2);
        Assert.True(State("scared"));
        Assert.Equal(["CB_EatSingle"], _player.KingOffers);
        Assert.Equal("bad_idle", _player.Find<MultiObjectAnimation>("King").CurrentAnimation?.Owner.Name);
    }

    [Theory]
    [InlineData(2, false, "CB_Kill", true)]
    [InlineData(8, true, "CB_KillAfraid", true)]
    [InlineData(8, true, "CB_Eat", false)]
    public void Each_killing_adds_a_spike_and_the_king_to_the_kills_and_only_the_shots_are_saved(
        int spikes, bool scare, string bubble, bool saved)
    {
        Arrive(spikes, ItemTypes.Energon, ItemTypes.Weapon);
        // An earlier kill is put on record so that the king's has a number other than zero:
        // IntData holds how many kills came before, here 1.
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_GUARD);
        if (scare)
        {
            _player.FrightenTheKing();
            Assert.Equal(["CB_Eat", "CB_KillAfraid"], _player.KingOffers);
        }
        _player.KillTheKing(bubble);
        Assert.Equal(spikes + 1, Ziv.Instance.SpikesCount);
        Assert.Equal(1, WorldEvents.Instance.GetEvent(WorldEventsList.KILL_KING)!.IntData);
        Assert.Empty(_player.KingOffers);
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Energon));

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(2);
        // Only the flag and the event of a shot outlive the reload. After CB_Eat both are gone
        // while the fright remains, so the king is back with the two bubbles he offered before.
        Assert.Equal(saved, State("kill"));
        Assert.Equal(saved, WorldEvents.Instance.Happened(WorldEventsList.KILL_KING));
        if (saved)
            Assert.Empty(_player.KingOffers);
        else
            Assert.Equal(["CB_Eat", "CB_KillAfraid"], _player.KingOffers);
    }
}
