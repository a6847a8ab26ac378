/*
 * Plays the bank from planting the Shipastik and roaring at it, through fetching and planting the
 * seed, to pulling and shaking the sprout until its fruit falls. Each case starts outside at -30
 * with one Shipastik and four spikes, set before Ziv leaves the cabin. Progress is read from scene
 * states, world events, the inventory and which bubbles are enabled. Most cases then relaunch and
 * check again, since the scene must rebuild the same stage from the save.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The Shipastik's bank, played through taps and drags: the plant eaten again, the sprout across a reload, and the seed before the roar.</summary>
public sealed class LushPlantTests : IDisposable
{
    /// <summary>
    /// A known starting count lets the spike be followed: planting and roaring leave 3, and eating
    /// the plant brings back 4.
    /// </summary>
    private const int Spikes = 4;

    private readonly Player _player = new("location7");

    public LushPlantTests()
    {
        _player.LandInLushForest();
        Inventory.Add(ItemTypes.Shipastik, playAnim: false);
        Ziv.Instance.SpikesCount = Spikes;
        _player.LeaveCabin(-30);
    }

    public void Dispose() => _player.Dispose();

    private static InventoryController Inventory => InventoryController.Instance;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    private ClickBubble Bubble(string name) => _player.Find<ClickBubble>(name);

    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    private MultiObjectAnimation Actor(string name) => _player.Find<MultiObjectAnimation>(name);

    /// <summary>
    /// The height of the sprout's tip, which is what a pull moves. It is a local position, unlike
    /// the world heights read from Position.
    /// </summary>
    private float TipY => Thing("RostokHandler").LocalPosition.Y;

    [Fact]
    public void The_planting_bubble_shows_from_the_star_nuts_and_walks_Ziv_to_the_dirt_patch()
    {
        _player.WalkTo(64.5f);
        _player.Watch("PlantShipastikCB");
        Assert.True(Bubble("TalkShipastik1CB").Enabled);
        Assert.False(Bubble("PlantShipastikCB").Enabled);
    }

    [Fact]
    public void Eaten_again_the_Shipastik_gives_back_the_spike_and_the_item_and_counts_as_a_kill_for_good()
    {
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_GOMER);
        _player.PlantAndRoarAtTheShipastik();
        Assert.True(Bubble("TalkShipastik3CB").Enabled);
        Assert.Equal(Spikes - 1, Ziv.Instance.SpikesCount);

        _player.Tap("EatShipastikCB");
        // Waits for both the kill event and the return of control, since the event alone could
        // arrive while the scene is still playing. The text returned must be empty: any seam
        // reported on the way fails the test and is shown in the message.
        var seams = _player.SeamsUntil(() => WorldEvents.Instance.HasEvent(WorldEventsList.KILL_SHIPASTIK) >= 0 && _player.Sight.WhyNotInControl() == null);
        Assert.Equal("", seams);
        Assert.Equal(Spikes, Ziv.Instance.SpikesCount);
        Assert.Equal(1, Inventory.ItemsCount(ItemTypes.Shipastik));
        var kill = WorldEvents.Instance.GetEvent(WorldEventsList.KILL_SHIPASTIK)!;
        Assert.Equal(("kill", true, 1), (kill.Tag, kill.BoolData, kill.IntData));
        Assert.Null(Actor("Shipastik").GetActiveAnimation());
        Assert.All(["PlantShipastikCB", "TalkShipastik1CB", "TalkShipastik2CB", "TalkShipastik3CB", "RoarShipastikCB", "EatShipastikCB"],
            name => Assert.False(Bubble(name).Enabled));
        // The eyes plant stays shut, and the seed can still be fetched and planted.
        Assert.True(Bubble("QuestSeedCB").Enabled);

        _player.Relaunch();
        _player.UntilInControl();
        Assert.Null(Actor("Shipastik").GetActiveAnimation());
        // Another kill was recorded at the start, so the search goes by event name. Exactly one
        // match shows that the reload neither lost this kill nor added it a second time.
        Assert.Single(WorldEvents.Instance.GetEventsByTag("kill"), it => it.EventName == WorldEventsList.KILL_SHIPASTIK);
        Assert.Equal(Spikes, Ziv.Instance.SpikesCount);
    }

    [Fact]
    public void Taken_before_the_roar_the_seed_is_planted_at_once_after_it_and_the_eyes_plant_is_quiet_from_then_on()
    {
        _player.TakeTheSeed();
        Assert.False(Thing("PodTap1").Active);
        Assert.False(Actor("SeedPod").GetSprite("seed")!.Owner.Active);
        // The eyes plant's channel is sounding before the roar, which gives meaning to the later
        // checks that it is gone, both straight after the roar and after a reload.
        Assert.True(SoundManager.Instance.HasChannel(CS_loc7_ShipastikRoar.EyesChannel));

        _player.PlantAndRoarAtTheShipastik();
        // With the seed already in hand, the roar leads straight to PlantSeedCB and skips
        // QuestSeedCB; the next test, without the seed, gets the opposite pair.
        Assert.True(Bubble("PlantSeedCB").Enabled);
        Assert.False(Bubble("QuestSeedCB").Enabled);
        Assert.False(SoundManager.Instance.HasChannel(CS_loc7_ShipastikRoar.EyesChannel));

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.False(SoundManager.Instance.HasChannel(CS_loc7_ShipastikRoar.EyesChannel));
        Assert.True(Bubble("PlantSeedCB").Enabled);
        _player.WalkTo(76.6f);
        _player.Watch("PlantSeedCB");
        Assert.False(Inventory.HasItem(ItemTypes.Seed));
        Assert.True(Thing("PullSprout").Active);
        _player.Wait(1.2f);
        Assert.Equal(-32.5f, Thing("Rostok").Position.Y, 0.01f);
    }

    [Fact]
    public void Roared_at_without_the_seed_the_eyes_plant_points_out_the_pod_and_waits()
    {
        _player.PlantAndRoarAtTheShipastik();
        Assert.True(Bubble("QuestSeedCB").Enabled);
        Assert.False(Bubble("PlantSeedCB").Enabled);

        _player.Watch("QuestSeedCB");
        Assert.Equal("shielded", Actor("EyesPlant").CurrentAnimation?.Owner.Name);
        // Watching the hint does not use it up: the bubble stays enabled and the pod can still be
        // tapped, so the player may ask again.
        Assert.True(Bubble("QuestSeedCB").Enabled);
        Assert.True(Thing("PodTap1").Active);
    }

    [Fact]
    public void The_sprout_wound_round_the_twig_stays_wound_across_a_reload_and_its_fallen_fruit_stays_on_the_ground()
    {
        _player.TakeTheSeed();
        _player.PlantAndRoarAtTheShipastik();
        _player.WalkTo(76.6f);
        _player.Watch("PlantSeedCB");
        var fruit = Thing("RostokAnims/fruit");
        var hanging = fruit.Position;

        // Downward it does not move; too short, and it sinks back to be pulled again.
        var planted = TipY;
        _player.PullTheSprout(-2);
        Assert.Equal(planted, TipY);
        // A pull of 3.5 is not enough, and the tip returns to -32.5 with PullSprout still active.
        // The later pull of 4.6 holds, and the tip settles at -28.25, which is 4.25 above the
        // start.
        _player.PullTheSprout(3.5f);
        _player.Wait(0.5f);
        Assert.Equal(-32.5f, TipY, 0.01f);
        Assert.True(Thing("PullSprout").Active);
        // The fruit is compared with where it hung at the beginning, so a failed pull must not
        // carry it along or leave it displaced.
        Assert.Equal(hanging, fruit.Position);

        _player.PullTheSprout(4.6f);
        _player.Wait(1.5f);
        Assert.Equal(-28.25f, TipY, 0.01f);
        Assert.True(Thing("ShakeSprout").Active);
        Assert.False(Thing("PullSprout").Active);
        Assert.True(Actor("RostokAnims").GetSprite("namotka_end")!.Owner.Active);
        SaveManager.Instance.Save();

        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(0.5f);
        Assert.Equal(-28.25f, TipY, 0.01f);
        Assert.True(Actor("RostokAnims").GetSprite("namotka_end")!.Owner.Active);
        // Winding round the twig is only the halfway stage. The rostok state must stay unset until
        // the shaking brings the fruit down.
        Assert.False(State("rostok"));

        // Shaking stops as soon as the state is set, and after five drags at the latest, so a
        // sprout that never yields fails at the next assertion instead of looping forever.
        for (var drag = 0; drag < 5 && !State("rostok"); drag++)
            _player.ShakeTheSprout();
        Assert.True(State("rostok"));
        _player.Wait(1);
        Assert.Equal(SO_loc7_RostokNamotka.FruitRest.XY(), Thing("RostokAnims/fruit").Position.XY());
        Assert.True(Bubble("TakeFruitCB").Enabled);
        Assert.False(Thing("ShakeSprout").Active);
        SaveManager.Instance.Save();

        // Reloaded before it is taken, the fruit lies where it fell, and not back on its twig.
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(2);
        Assert.Equal(SO_loc7_RostokNamotka.FruitRest.XY(), Thing("RostokAnims/fruit").Position.XY());
        _player.Watch("TakeFruitCB");
        Assert.Equal(1, Inventory.ItemsCount(ItemTypes.Fruit));
        Assert.False(Thing("RostokAnims/fruit").Active);

        // A third reload, now with the fruit taken: neither the fruit nor its bubble may come
        // back, or it could be collected twice.
        _player.Relaunch();
        _player.UntilInControl();
        Assert.False(Thing("RostokAnims/fruit").Active);
        Assert.False(Bubble("TakeFruitCB").Enabled);
    }

    [Fact]
    public void After_the_earthquake_the_fools_lie_dead_and_a_planted_sprout_pulls_no_more()
    {
        // The states and the planted sprout are set by hand and saved, so that the relaunch builds
        // the scene as it stands after the earthquake without playing up to it.
        SceneEventsManager.Instance.SetState("earthquake", true);
        SceneEventsManager.Instance.SetState("shield", true);
        Thing("PullSprout").Active = true;
        Thing("Rostok").Active = true;
        Thing("Rostok").MoveToY(-32.5f);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(0.5f);
        Assert.Equal("dead", Actor("Fools").CurrentAnimation?.Owner.Name);
        Assert.Equal("shielded", Actor("EyesPlant").CurrentAnimation?.Owner.Name);

        _player.WalkTo(76.6f);
        var tip = TipY;
        // This is the same 4.6 that winds the sprout in the test above, so the unmoved tip is due
        // to the earthquake and not to a pull that was too short.
        _player.PullTheSprout(4.6f);
        _player.Wait(0.5f);
        Assert.Equal(tip, TipY);
        Assert.True(Thing("PullSprout").Active);
        Assert.False(Thing("ShakeSprout").Active);
    }
}
