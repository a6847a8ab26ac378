/*
 * Plays the two ways of getting the drum from the shaman on the hill, helping him or roaring at
 * him, and checks what each leaves behind in sprites, inventory, recorded events and saves. The
 * test class starts a fresh level for each test, with Ziv already standing on the hill beside the
 * shaman. The tests then tap bubbles through the player and read the result from the game's
 * singletons and from three animation objects, one for each place the shaman can be. Most outcomes
 * depend on how long a test waits between the first and second bubble.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The round shaman on the hill, and both ways to his drum, played through taps alone.</summary>
public sealed class FrozenShamanTests : IDisposable
{
    private readonly Player _player = new("location5");

    /// <summary>
    /// xUnit builds a new instance for each test, so no test inherits another's drum, spike or
    /// save. The walk must wait for control, since the level does not hand Ziv over at once.
    /// </summary>
    public FrozenShamanTests()
    {
        _player.UntilInControl();
        _player.WalkTo(-27.4f);
    }

    private static Ziv Hero => Ziv.Instance;

    private static WorldEvents Events => WorldEvents.Instance;

    private static bool Held => InventoryController.Instance.HasItem(ItemTypes.Drum);

    private static bool Saved => SceneEventsManager.Instance.GetState("choo3");

    private MultiObjectAnimation Shaman => _player.Find<MultiObjectAnimation>("Choo3");

    private MultiObjectAnimation Walker => _player.Find<MultiObjectAnimation>("Choo3Walk");

    private MultiObjectAnimation ByTheFire => _player.Find<MultiObjectAnimation>("Choo3Cave");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Pulled_out_in_time_the_shaman_waddles_after_Ziv_and_sits_down_by_the_fire()
    {
        _player.Watch("Choo3HelpCB");
        Assert.True(Held);
        // A player who takes a second and a half to see the new bubble is still in time.
        _player.Wait(1.5f);
        _player.Watch("Choo3Help2CB");

        Assert.True(Saved);
        // Comparing both values as one tuple shows them together on failure. A rescue costs no
        // spike and records no killing.
        Assert.Equal((0, false), (Hero.SpikesCount, Events.Happened(WorldEventsList.KILL_CHUKCHA)));
        Assert.True(Shaman.GetSprite("snow2")!.Owner.Active);
        Assert.True(Shaman.GetSprite("branch2")!.Owner.Active);

        // He walks off the hill by himself, and then keeps near Ziv.
        _player.Until(() => Walker.Owner.Position.X > SO_loc5_Choo3.HillFoot, 10);
        _player.WalkTo(20);
        // Past the cabin he goes behind it.
        _player.Until(() => Walker.Owner.Position.X is > 8 and < 12, 20);
        // Depth tells the two paths apart: 18 while he passes behind the cabin, -2 once he is back
        // beside Ziv. It has to be read here, while he is still between 8 and 12.
        Assert.Equal(18, Walker.Owner.Position.Z);
        _player.Wait(4);
        // With Ziv at 20 this is 15.5 to 18, so the shaman stops 2 to 4.5 short of him.
        Assert.InRange(Walker.Owner.Position.X, 20 - 4.5f, 20 - 2);
        Assert.Equal(-2, Walker.Owner.Position.Z);

        _player.WalkTo(60);
        _player.Until(() => ByTheFire.CurrentAnimation?.Owner.Name == "incave2", 40);
        Assert.False(_player.Find<SO_loc5_Choo3>("Choo3Ctrl").Owner.Active);
        // The walking figure must be wholly hidden once the seated one shows, or there would be
        // two shamans.
        Assert.DoesNotContain(Walker.Animators, animator => animator.Owner.Active);
        Assert.True(_player.Find<ClickArea>("Choo3CaveCA").Owner.Active);

        _player.Tap("Choo3CaveCA");
        _player.Until(() => ByTheFire.GetAdditional("icecave")!.Playing, 1);
    }

    [Fact]
    public void A_save_made_while_he_walks_brings_him_back_on_his_way_and_one_made_as_he_turns_in_sends_him_to_his_stool()
    {
        _player.Watch("Choo3HelpCB");
        _player.Watch("Choo3Help2CB");
        _player.WalkTo(0);
        // Past -6 he is between the hill and Ziv at 0, so the save catches him in mid-walk.
        _player.Until(() => Walker.Owner.Position.X > -6, 20);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(_player.Find<SO_loc5_Choo3>("Choo3Ctrl").Owner.Active);
        _player.WalkTo(20);
        _player.Until(() => Walker.Owner.Position.X > 14, 20);

        // Caught on the way in: the save has him outside, with nobody to walk him on.
        _player.WalkTo(50);
        // The controller going inactive marks the moment he turns in. Saving right then is the
        // awkward case, because the seated pose has to be restored without a controller to lead
        // him there.
        _player.Until(() => !_player.Find<SO_loc5_Choo3>("Choo3Ctrl").Owner.Active, 30);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(1);
        Assert.Equal("incave2", ByTheFire.CurrentAnimation?.Owner.Name);
        Assert.DoesNotContain(Walker.Animators, animator => animator.Owner.Active);
    }

    [Fact]
    public void Left_waiting_he_falls_and_Ziv_keeps_the_drum_with_a_spike_for_it()
    {
        _player.Watch("Choo3HelpCB");
        // Waiting 0.2 seconds beyond the limit puts the checks just after the fall, when the
        // second bubble and the scream must already be gone. The spike comes later, so it is
        // waited for.
        _player.Wait(CS_loc5_HelpChoo3.TimeToHelp + 0.2f);

        Assert.False(_player.Find<ClickBubble>("Choo3Help2CB").Enabled);
        Assert.False(SoundManager.Instance.HasChannel(CS_loc5_HelpChoo3.ScreamChannel));
        _player.Until(() => Hero.SpikesCount == 1, 8);
        AssertKilled();
        Assert.True(Held);
        _player.UntilInControl();
        _player.Until(() => Shaman.GetActiveAnimation() == null, 3);
    }

    /// <summary>A tap on the second bubble from a step away sends Ziv to his mark; if the shaman falls on the way, nothing more happens.</summary>
    [Fact]
    public void A_rescue_still_on_its_way_when_he_falls_neither_saves_him_nor_hangs()
    {
        _player.Watch("Choo3HelpCB");
        // The frame count is taken before the walk so that walking time can be deducted below. If
        // the target were 100 frames and the walk took 40, 60 more would pass, putting the tap 0.8
        // seconds before the limit. The walk must fit inside that target.
        var back = Clock.Frame;
        _player.WalkTo(-24.6f);
        _player.Frames(Clock.FramesIn(CS_loc5_HelpChoo3.TimeToHelp - 0.8f) - (Clock.Frame - back));
        _player.Tap("Choo3Help2CB");
        _player.UntilInControl();
        _player.Wait(1);

        // Ziv still reaches his mark although the rescue has lapsed, which shows that the walk
        // ended normally and control came back.
        Assert.Equal(-27.4f, _player.Sight.HeroX, 0.3f);
        Assert.False(Saved);
        AssertKilled();
        Assert.False(Shaman.GetMainAnimator("saving2")!.Owner.Active);
        Assert.False(_player.Find<SO_loc5_Choo3>("Choo3Ctrl").Owner.Active);
    }

    [Fact]
    public void Roaring_brings_the_snow_down_on_him_and_Ziv_digs_the_drum_out()
    {
        _player.Watch("Choo3RoarCB");
        AssertKilled();
        Assert.Equal(1, Hero.SpikesCount);
        Assert.False(Held);
        Assert.True(Shaman.GetSprite("branch3")!.Owner.Active);
        Assert.False(_player.Find<ClickBubble>("Choo3HelpCB").Enabled);

        _player.Watch("GetDrumCB");
        Assert.True(Held);
        // The branch sprite moves from branch3 to branch4 as the drum leaves the heap, and the
        // reload below must restore that later stage.
        Assert.True(Shaman.GetSprite("branch4")!.Owner.Active);
        Assert.False(Shaman.GetAdditional("drum")!.Owner.Active);

        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(Shaman.GetSprite("branch4")!.Owner.Active);
        Assert.Null(Shaman.GetActiveAnimation());
        Assert.True(Held);
    }

    private static void AssertKilled()
    {
        // The event is checked for null first, so a killing that was never recorded fails clearly
        // instead of throwing on the next line.
        var kill = Events.GetEvent(WorldEventsList.KILL_CHUKCHA);
        Assert.NotNull(kill);
        Assert.Equal((WorldEvents.KillTag, true, 0), (kill.Tag, kill.BoolData, kill.IntData));
    }
}
