/*
 * Taps each toy and follows it through its animations, tap areas and sounds until it is ready
 * again or spent. Every toy guards itself in the same way: its tap area goes inactive while it
 * acts, so the tests look a couple of frames after a tap for the closed area and then wait for an
 * area to open. Player and Heard come from the base class, which is told which sounds to listen
 * for; sound timing is compared in frames. The last test saves and relaunches to show that toys
 * keep no progress.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The forest's tap toys, played through taps alone from the first landing: each answers, and none can be set off twice at once.</summary>
public sealed class LushToysTests() : OutInTheForest(SoundsHeard.Sfx, SoundsHeard.Channels)
{
    private MultiObjectAnimation Actor(string name) => Player.Find<MultiObjectAnimation>(name);

    private SceneObject Area(string name) => Player.Find<ClickArea>(name).Owner;

    private static string? Playing(MultiObjectAnimation actor) => actor.GetActiveAnimation()?.Owner.Name;

    [Fact]
    public void The_peeper_ducks_into_the_cup_it_sits_in_and_always_pops_up_out_of_another()
    {
        var toy = Player.Find<SO_loc7_Fun3>("Peepers");
        string[] cups = ["Peeper1", "Peeper2", "Peeper3"];
        Player.WalkTo(56);
        // Playing gives null for an actor with no active animation, so this reads as one peeper
        // idling in the first cup and two empty cups.
        Assert.Equal(["idle", null, null], cups.Select(cup => Playing(Actor(cup))));
        Assert.Equal([true, false, false], cups.Select(cup => Area(cup + "CA").Active));

        for (var taps = 0; taps < 8; taps++)
        {
            // Spot is the index of the occupied cup and is read before the tap, because the toy
            // moves it on. With Spot 1, Peeper2CA is tapped and the next cup must be 0 or 2.
            var from = toy.Spot;
            Player.Tap(cups[from] + "CA");
            Player.Frames(2);
            // While it ducks and pops up, no cup takes a tap.
            Assert.DoesNotContain(cups, cup => Area(cup + "CA").Active);
            Assert.Equal("action", Playing(Actor(cups[from])));
            Player.Until(() => cups.Any(cup => Area(cup + "CA").Active), 4);

            var to = toy.Spot;
            Assert.NotEqual(from, to);
            // Exactly one area may be open, and it must belong to the cup that Spot names;
            // otherwise a tap could land on an empty cup.
            Assert.Equal([to], Enumerable.Range(0, cups.Length).Where(cup => Area(cups[cup] + "CA").Active));
            Assert.Null(Playing(Actor(cups[from])));
            Assert.Equal("idle", Playing(Actor(cups[to])));
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(1, 5)]
    public void Another_hollow_is_never_the_one_just_left_and_two_take_turns(int from, int count)
    {
        // The choice is random, so it is drawn 200 times and reduced to the distinct results. From
        // 2 of 3, only 0 and 1 may appear. If the draws are even, missing one of the four spots
        // left in the largest case is practically impossible.
        var drawn = Enumerable.Range(0, 200).Select(_ => SO_loc7_Fun3.Elsewhere(from, count)).Distinct().Order().ToArray();
        Assert.DoesNotContain(from, drawn);
        Assert.All(drawn, spot => Assert.InRange(spot, 0, count - 1));
        // With two hollows the only choice is the other one, 1 - from: leaving 0 gives 1 and
        // leaving 1 gives 0. With more, all count - 1 others must turn up.
        if (count == 2)
            Assert.Equal([1 - from], drawn);
        else
            Assert.Equal(count - 1, drawn.Length);
    }

    [Fact]
    public void The_puffer_swells_floats_off_and_comes_down_again_one_tap_at_a_time()
    {
        var puffer = Actor("Puffer");
        Player.WalkTo(-23);
        Assert.Equal("idle1", Playing(puffer));
        Assert.Equal([true, false, false], new[] { "PufferSits", "PufferSwollen", "PufferAloft" }.Select(area => Area(area).Active));

        Player.Tap("PufferSits");
        Player.Frames(2);
        Assert.False(Area("PufferSits").Active);
        Player.Until(() => Area("PufferSwollen").Active, 4);
        Assert.Equal(Clock.FramesIn(2), Heard.FrameOf("l7.1b_i4.2") - Heard.FrameOf("l7.1b_i4.1"));

        Player.Tap("PufferSwollen");
        Player.Until(() => Playing(puffer) == "idle2", 4);
        Assert.True(Area("PufferAloft").Active);
        Assert.False(Area("PufferSwollen").Active);
        Heard.FrameOf("l7.1b_i4.3");

        // The sound l7.1b_i4.2 was already heard while the puffer swelled and sounds again on the
        // way down, so the record is emptied to keep the second measurement from finding the first
        // one.
        Heard.Clear();
        Player.Tap("PufferAloft");
        Player.Frames(2);
        Assert.False(Area("PufferAloft").Active);
        Player.Until(() => Playing(puffer) == "idle1", 6);
        Assert.True(Area("PufferSits").Active);
        Assert.Equal(Clock.FramesIn(4), Heard.FrameOf("l7.1b_i4.2") - Heard.FrameOf("l7.1b_i4.4"));
    }

    [Fact]
    public void Each_bell_swings_and_sings_its_own_note_and_hangs_humming_again()
    {
        var flower = Actor("Bellflower");
        Player.WalkTo(-19);
        Player.Tap("Bell2CA");
        Player.Frames(2);
        Assert.False(Area("Bell2CA").Active);
        Assert.False(flower.GetAdditional("bell2Idle")!.Owner.Active);
        Assert.True(flower.GetAdditional("bell2Ring")!.Playing);
        // The other bells hang on and may be rung meanwhile.
        Assert.True(flower.GetAdditional("bell1Idle")!.Playing);
        Player.Tap("Bell1CA");
        Player.Until(() => Area("Bell1CA").Active && Area("Bell2CA").Active, 3);

        // The order is that of the taps, second bell and then first, and each note appears once,
        // so neither ring cut off or repeated the other.
        Assert.Equal(["l7_bell_mid", "l7_bell_low"], Heard.Names.Where(sound => sound.StartsWith("l7_bell", StringComparison.Ordinal)));
        foreach (var bell in new[] { "bell1", "bell2" })
        {
            Assert.False(flower.GetAdditional(bell + "Ring")!.Owner.Active);
            Assert.True(flower.GetAdditional(bell + "Idle")!.Playing);
        }
    }

    [Fact]
    public void A_tap_of_an_unknown_step_does_nothing_and_of_a_doubled_one_runs_the_first()
    {
        var toy = Player.Find<SO_loc7_FunTap>("Bellflower");
        var flower = Actor("Bellflower");
        Player.WalkTo(-19);
        toy.Tap(7);
        Player.Frames(2);
        Assert.All(new[] { "bell1", "bell2", "bell3" }, bell => Assert.False(flower.GetAdditional(bell + "Ring")!.Owner.Active));

        // Two steps now answer to 3: the new one, which rings bell1, stands before the one kept
        // from the old list. Only bell1 may ring, so the search stops at the first match.
        toy.Taps = [new() { Id = 3, AnimName = "bell1Ring", DisableAfterFinish = true }, toy.Taps[2]];
        toy.Tap(3);
        Player.Frames(2);
        Assert.True(flower.GetAdditional("bell1Ring")!.Playing);
        Assert.False(flower.GetAdditional("bell3Ring")!.Owner.Active);
    }

    [Fact]
    public void The_puffball_sneezes_at_once_from_where_it_sits_and_only_once()
    {
        var puffball = Actor("Puffball");
        var toy = Player.Find<SO_loc7_FunTapOnce>("Puffball");
        // With a place to come from, a tap sound starts with the tap, whatever delay it is given.
        toy.SoundData!.Delay = 3;
        Player.WalkTo(31);
        Player.Tap("PuffballCA");
        var tapped = Clock.Frame;
        Player.Frames(1);
        // One frame of slack is allowed between tap and sound. A delay of 3, had it been obeyed,
        // would fall far outside it.
        Assert.InRange(Heard.FrameOf("l7_puffball") - tapped, 0, 1);
        Assert.False(Player.Sight.Named("PuffballAsleep").Single().Active);
        Assert.True(puffball.GetAdditional("burst")!.Playing);

        Player.Until(() => puffball.GetAdditional("spent")!.Playing, 5);
        // The long wait after the burst shows that the spent state lasts: the puffball does not
        // fall asleep again and its area stays closed.
        Player.Wait(6);
        Assert.False(puffball.GetAdditional("burst")!.Owner.Active);
        Assert.True(puffball.GetAdditional("spent")!.Playing);
        Assert.True(Player.Sight.Named("PuffballSpores").Single().Active);
        Assert.False(Area("PuffballCA").ActiveInScene);
    }

    [Fact]
    public void The_leaf_roll_plays_its_little_story_a_tap_at_a_time_and_begins_again()
    {
        ClimbToTheBough(-7);
        var roll = Actor("LeafRoll");
        var toy = Player.Find<SO_loc7_TapSeqence>("LeafRoll");
        string[] story = ["peek", "stretch", "hide"];
        // Four taps over three clips, so the last one proves the wrap: Index goes 1, 2, 0 and then
        // 1 again, with peek played a second time.
        for (var tap = 0; tap < 4; tap++)
        {
            var now = story[tap % 3];
            var next = story[(tap + 1) % 3];
            Player.Tap("LeafRollCA");
            Player.Frames(2);
            Assert.False(Area("LeafRollCA").Active);
            Assert.True(roll.GetAdditional(now)!.Playing);
            Player.Until(() => Area("LeafRollCA").Active, 4);
            Player.Frames(2);

            Assert.Equal((tap + 1) % 3, toy.Index);
            // Once a clip ends, the next is already shown, but held still on frame 0 until its own
            // tap. The other two must be hidden, or the clips would overlap.
            Assert.Equal([next], story.Where(clip => roll.GetAdditional(clip)!.Owner.Active));
            Assert.Equal(0, roll.GetAdditional(next)!.CurrentFrame);
            Assert.False(roll.GetAdditional(next)!.Playing);
        }
        Assert.Contains("l7_leafroll_yawn", Heard.Names);
    }

    [Fact]
    public void A_reload_finds_every_toy_as_at_first()
    {
        Player.WalkTo(31);
        Player.Tap("PuffballCA");
        Player.WalkTo(56);
        Player.Tap("Peeper1CA");
        // Waits until the peeper has really changed cups. Saved any earlier, the toy might still
        // be at spot 0 and the reload check would prove nothing.
        Player.Until(() => !Area("Peeper1CA").Active && Player.Find<SO_loc7_Fun3>("Peepers").Spot != 0, 4);
        Player.Wait(2);
        SaveManager.Instance.Save(0, true);

        Player.Relaunch();
        Player.UntilInControl();
        Player.Wait(1);
        Assert.Equal([true, false, false], new[] { "Peeper1CA", "Peeper2CA", "Peeper3CA" }.Select(area => Area(area).Active));
        Assert.Equal(["idle", null, null], new[] { "Peeper1", "Peeper2", "Peeper3" }.Select(cup => Playing(Actor(cup))));
        Assert.True(Player.Sight.Named("PuffballAsleep").Single().Active);
        Assert.False(Actor("Puffball").GetAdditional("spent")!.Owner.Active);
    }

    /// <summary>Up through the hollow trunk, and along the bough.</summary>
    private void ClimbToTheBough(float x)
    {
        // The climb is made on foot and through the trunk, so the bough's floor is in place before
        // Ziv walks along it to x.
        Player.WalkTo(-12);
        Player.UpTheTrunk();
        Player.WalkTo(x);
    }
}
