/*
 * Plays the party on the shore of "location4" through a simulated player and checks what the scene
 * looks like afterwards. xUnit builds a new instance for each test, so the constructor's steps,
 * asking the elevator and walking out onto the shore, come before every test body, and Dispose
 * ends that player. The tests steer by x positions and named bubbles, then read the outcome from
 * singletons such as the inventory, the scene events and the sound manager. Several relaunch the
 * game midway to prove that an outcome is also what a later load shows.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class PartyTests : IDisposable
{
    /// <summary>
    /// The x from which the rapper's bubbles are reached; the trade must also leave the hero within
    /// 0.05 of it.
    /// </summary>
    private const float TalkSpot = -3.2f;

    private readonly Player _player = new("location4");

    public PartyTests()
    {
        _player.AskTheElevator();
        _player.StepOntoTheShore();
    }

    private static Ziv Hero => Ziv.Instance;

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// Looked up again at each use, so a read after Relaunch searches the scene as it is then.
    /// </summary>
    private CS_loc4_Panic Panic => _player.Find<CS_loc4_Panic>("Panic");

    private MultiObjectAnimation Ufo => _player.Find<MultiObjectAnimation>("Ufo");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_rapper_trades_the_snow_lamp_for_the_flowers_and_keeps_neither_bubble()
    {
        // As he brings them from the giant's cabin, where the panel has long been in use.
        Inventory.Enabled = true;
        Inventory.Add(ItemTypes.Flowers, playAnim: false);
        _player.WalkTo(TalkSpot);
        _player.Watch("RaperTalkCB");
        Assert.False(_player.Find<ClickBubble>("RaperTalkCB").Enabled);

        _player.Tap("RaperGiveCB");
        // The trade is timed from the moment the flowers leave the inventory. The lamp may take up
        // to 10 seconds before the wait itself gives up, but only 5 to 7.5 seconds passes the
        // range check below.
        _player.Until(() => !Inventory.HasItem(ItemTypes.Flowers), seconds: 4);
        var given = Clock.Time;
        _player.Until(() => Inventory.HasItem(ItemTypes.LampSnow), seconds: 10);
        Assert.InRange(Clock.Time - given, 5, 7.5f);
        _player.UntilInControl();

        Assert.Equal(TalkSpot, _player.Sight.HeroX, 0.05f);
        Assert.True(_player.Find<ClickBubble>("PlugSnowClickBubble").Enabled);
        Assert.Equal("idle2", _player.Find<MultiObjectAnimation>("Raper").CurrentAnimation?.Owner.Name);
        // The chain is worn before any trade, as the talk without flowers asserts, so its absence
        // here is a result of the trade.
        Assert.False(Wardrobe.IsWorn(new Extra("raperchain", 1)));

        // The test makes no Save call before this relaunch, unlike ReloadWithSpikes, so the trade
        // must already be in whatever the relaunch loads.
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(Inventory.HasItem(ItemTypes.LampSnow));
        Assert.False(_player.Find<ClickBubble>("RaperTalkCB").Enabled || _player.Find<ClickBubble>("RaperGiveCB").Enabled);
        Assert.False(Wardrobe.IsWorn(new Extra("raperchain", 1)));
    }

    [Fact]
    public void A_talk_without_flowers_keeps_its_bubble_and_leaves_no_chatter_behind()
    {
        // As another scene might leave it: a channel whose endless chatter nobody ended.
        SoundManager.Instance.AddChannel("zivspeak");
        SoundManager.Instance.PlayRndSoundLoop("zivspeak", ["ziv_voice1", "ziv_voice2"], -1, 0.1f);
        Assert.True(Wardrobe.IsWorn(new Extra("raperchain", 1)));

        _player.WalkTo(TalkSpot);
        _player.Watch("RaperTalkCB");

        Assert.True(_player.Find<ClickBubble>("RaperTalkCB").Enabled);
        Assert.False(_player.Find<ClickBubble>("RaperGiveCB").Enabled);
        // "zivspeak" was opened by this test and not by the talk, so the talk has to close a
        // channel it found already running as well as its own.
        Assert.All(new[] { "zivspeak", "fingerclicks", "raper" }, channel => Assert.False(SoundManager.Instance.HasChannel(channel)));
        Assert.Equal(0.5f, SoundManager.Instance.MusVolume);
    }

    [Fact]
    public void After_the_hookah_the_hero_stands_exactly_where_he_stood_and_has_his_prize_each_time()
    {
        _player.WalkTo(16);
        Depo.StoreType = Depo.StoreTypes.None;
        for (var puff = 0; puff < 2; puff++)
        {
            // Wiped before both puffs, so the second has to earn the achievement with no
            // preference left over from the first.
            Preferences.DeleteAll();
            _player.Wait(1.5f);
            // Taken after the wait, once the walk or the previous puff has settled; height and
            // angle get a looser tolerance than x.
            var (place, angle) = (Hero.Owner.Position, Hero.Owner.Angle);
            _player.Watch("HookahCB");

            Assert.Equal(place.X, Hero.Owner.Position.X, 0.01f);
            Assert.Equal(place.Y, Hero.Owner.Position.Y, 0.05f);
            Assert.Equal(angle, Hero.Owner.Angle, 1f);
            Assert.True(AchivementsManager.Instance.HasAchivement(AchivementsManager.AchivementTypes.STRANGE_THINGS_SMOKER));
        }
    }

    [Fact]
    public void By_the_hookah_the_hero_is_heavy_and_goes_no_further_up_onto_the_snail()
    {
        // Held across the walk, so both tuples below read the same body: 10, 1, 1 at x 12, and
        // 1000, 100, 1000 once he is stopped near 16.
        var body = Hero.Rig;
        _player.WalkTo(12);
        _player.Wait(1.2f);
        Assert.Equal((10f, 1f, 1f), (body.Mass, body.LinearDrag, body.AngularDrag));

        // The tap asks for x 19, which he is not meant to reach, so a fixed wait follows instead
        // of a walk that ends on arrival.
        _player.TapFloor(19);
        _player.Wait(6);
        Assert.InRange(_player.Sight.HeroX, 15.8f, 16.3f);
        Assert.Equal((1000f, 100f, 1000f), (body.Mass, body.LinearDrag, body.AngularDrag));
    }

    [Fact]
    public void In_astral_view_the_party_is_sepia_like_the_rest_of_the_world()
    {
        _player.WalkTo(-3.2f);
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        _player.OpenAstral();
        _player.Wait(1);
        foreach (var guest in new[] { "Raper", "Musicants", "DancersBack", "DancersFront", "UfoHolder", "Kalyanchik" })
        {
            var sprites = Scenes.Find(guest)!.GetAll<Sprite>().Where(sprite => sprite.IsLive).ToList();
            // Assert.All passes on an empty list, so a guest with no live sprite would otherwise
            // count as sepia.
            Assert.NotEmpty(sprites);
            Assert.All(sprites, sprite => Assert.Equal("sepia", sprite.Material?.Shader.Name));
        }
    }

    [Fact]
    public void A_spiky_hero_frightens_the_party_once_and_it_stays_frightened_until_he_comes_back_without_spikes()
    {
        ReloadWithSpikes(3);
        // Still outside the party's alarm: nothing happens at -24, while the tap toward -15 sets
        // off the panic on the way.
        _player.WalkTo(-24);
        _player.Wait(2);
        Assert.False(Panic.isPlaying);

        _player.TapFloor(-15);
        _player.Until(() => Panic.isPlaying, seconds: 5);
        _player.UntilInControl();
        _player.Wait(1.5f);
        Assert.True(SceneEventsManager.Instance.GetState("scared"));
        // Frightened, the ufo sits at a local height of 28 with its idle sprite off; in peace it
        // hangs at 4.21.
        Assert.Equal((28f, false), (Ufo.Owner.LocalPosition.Y, Ufo.GetSprite("idle")!.Owner.Active));
        Assert.False(_player.Find<ClickBubble>("HookahCB").Enabled);
        Assert.Equal("scared", _player.Find<MultiObjectAnimation>("Musicants").CurrentAnimation?.Owner.Name);
        Assert.Equal("scaredloop", _player.Find<MultiObjectAnimation>("Raper").CurrentAnimation?.Owner.Name);

        // Leaves and comes back past the place where the panic began, to show that the same fright
        // does not play twice.
        _player.WalkTo(-26);
        _player.WalkTo(-10);
        _player.Wait(1);
        Assert.False(Panic.isPlaying);

        // A load in the frightened state must rebuild its aftermath without playing the panic: the
        // front imp loops, while the back imp and the ufo have no active animation.
        _player.Relaunch();
        _player.UntilInControl();
        Assert.Equal("loop", _player.Find<MultiObjectAnimation>("FrontImp").CurrentAnimation?.Owner.Name);
        Assert.Null(_player.Find<MultiObjectAnimation>("BackImp").GetActiveAnimation());
        Assert.Null(Ufo.GetActiveAnimation());
        Assert.False(Ufo.GetSprite("ray1")!.Owner.Active);

        ReloadWithSpikes(0);
        Assert.False(SceneEventsManager.Instance.GetState("scared"));
        Assert.Equal("idle", _player.Find<MultiObjectAnimation>("BackImp").CurrentAnimation?.Owner.Name);
        Assert.Equal(4.21f, Ufo.Owner.LocalPosition.Y, 0.01f);
        Assert.True(Ufo.GetSprite("ray10")!.Owner.Active);
        Assert.Equal("idle1", _player.Find<MultiObjectAnimation>("Musicants").CurrentAnimation?.Owner.Name);
        Assert.True(SoundManager.Instance.isMusicPlayed);
    }

    /// <summary>
    /// Counterpart of the fright: the walk ends at -10, beyond the -15 a spiky hero was sent
    /// toward, yet the ufo keeps its height and "scared" stays down.
    /// </summary>
    [Fact]
    public void A_hero_without_spikes_walks_through_the_party_in_peace()
    {
        _player.WalkTo(-10);
        _player.Wait(1);
        Assert.False(Panic.isPlaying);
        Assert.False(SceneEventsManager.Instance.GetState("scared"));
        Assert.Equal(4.21f, Ufo.Owner.LocalPosition.Y, 0.01f);
    }

    // Spikes count only as the shore starts.
    private void ReloadWithSpikes(int spikes)
    {
        // The order matters: the count must be set before the save, and the save made before the
        // relaunch that reads it.
        Hero.SpikesCount = spikes;
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
    }
}
