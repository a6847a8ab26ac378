/*
 * Checks the forest's ambient life by position, angle, sound log and state flags, on a clock of 30
 * frames a second. The first class plays in the whole forest: a test walks Ziv up, or puts him on
 * the bough with OnTheBough, taps a thing, and leaves a flight to FliesWithin to judge frame by
 * frame. The second class runs in location2_2 with fixtures and sets the story flags itself. Tests
 * of a load keep one order: set the state, save, relaunch, and, where sounds are counted, listen
 * again before control returns.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The forest's small lives, through taps on the real scene: the hives, the flyers, the star-nuts, the spinners, the tremor.</summary>
public sealed class LushAmbienceTests() : OutInTheForest(SoundsHeard.Sfx)
{
    // A flight moves at most four units a second across and two up or down.
    private const float MostStep = 4f / 30 + .001f;

    private SO_loc7_Misc Misc => Player.Find<SO_loc7_Misc>("MiscCtrl");

    /// <summary>
    /// Single makes a missing name, or one borne by two objects, fail here and not in a later
    /// assertion.
    /// </summary>
    private SceneObject Thing(string name) => Player.Sight.Named(name).Single();

    [Fact]
    public void The_middle_hive_opens_at_a_tap_with_its_creak_and_a_second_tap_changes_and_plays_nothing()
    {
        Player.WalkTo(32);
        var doors = new[] { Thing("MidHiveDoorL"), Thing("MidHiveDoorR") };
        // A closed door stands more than .3 to one side of its open place, which is x = 0. Without
        // this check, doors that were open from the start would pass the test.
        Assert.All(doors, door => Assert.True(MathF.Abs(door.LocalPosition.X) > .3f));

        Player.Tap("MidHiveTap");
        Assert.Equal(1, Heard.Count("uley1"));
        Player.Wait(1.4f);
        Assert.All(doors, door => Assert.Equal(new Vector3(0, 0, -.05f), door.LocalPosition));

        // With the 1.4 s above, this makes two seconds since the first tap, so the second one
        // meets a hive that has finished opening.
        Player.Wait(.6f);
        Player.Tap("MidHiveTap");
        Player.Wait(1.4f);
        Assert.Equal(1, Heard.Count("uley1"));
        Assert.All(doors, door => Assert.Equal(new Vector3(0, 0, -.05f), door.LocalPosition));
    }

    [Fact]
    public void The_top_hive_lets_its_tenant_out_once_and_a_tap_on_it_sets_it_buzzing_within_its_area()
    {
        OnTheBough(6);
        var tenant = Thing("HiveKinTap");
        Assert.False(tenant.Active);

        Player.Tap("TopHiveTap");
        Assert.Equal(1, Heard.Count("uley2"));
        Player.Until(() => tenant.Active, 2);
        var kin = Player.Find<MultiObjectAnimation>("HiveKin");
        // The tenant has settled when its loop1 part is shown and tap1 no longer is. A tap before
        // that would meet it still on its way out.
        Player.Until(() => kin.GetAdditional("loop1")!.Owner.Active && !kin.GetAdditional("tap1")!.Owner.Active, 4);
        // Only x and y tell whether the lid is in its open place, so its depth is set to zero
        // before the comparison.
        Assert.Equal(Vector3.Zero, Thing("TopHiveLid").LocalPosition with { Z = 0 });

        Player.Tap("TopHiveTap");
        Assert.Equal(1, Heard.Count("uley2"));

        var home = Thing("HiveKin").Position;
        Player.Tap("HiveKinTap");
        Assert.True(Misc.IsFun27Flying);
        // It looks about for three seconds first.
        Player.Wait(2.8f);
        // After 2.8 s of the three it has not moved at all, though IsFun27Flying is already true:
        // the flag covers the wait as well as the flight.
        Assert.Equal(home, Thing("HiveKin").Position);
        // A second tap on the way sets no second flight on top of the first.
        Misc.Fun27fly();
        FliesWithin("HiveKin", Misc.Fun27Borders, 40);
    }

    [Fact]
    public void A_reload_finds_both_hives_open_and_the_tenant_out_and_ready_to_fly()
    {
        Player.WalkTo(32);
        Player.Tap("MidHiveTap");
        OnTheBough(6);
        Player.Tap("TopHiveTap");
        Player.Until(() => Player.Find<MultiObjectAnimation>("HiveKin").GetAdditional("loop1")!.Owner.Active, 5);
        Player.Wait(1);
        // Saved by hand after both hives are open, so the relaunch loads exactly that state.
        SaveManager.Instance.Save();
        Player.Relaunch();
        // A relaunch puts the log back as the game has it.
        Heard.Listen();
        Player.UntilInControl();

        Assert.All(new[] { "MidHiveDoorL", "MidHiveDoorR", "TopHiveLid" }, door => Assert.Equal(0, Thing(door).LocalPosition.X));
        Assert.True(Player.Find<MultiObjectAnimation>("HiveKin").GetAdditional("loop1")!.Owner.Active);
        Player.Tap("HiveKinTap");
        Assert.True(Misc.IsFun27Flying);
        Player.Tap("TopHiveTap");
        Assert.Equal(1, Heard.Count("uley2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Up_the_trunk_the_way_under_the_leaf_is_offered_exactly_when_the_guard_has_let_it_open(bool open)
    {
        SceneEventsManager.Instance.SetState("underleaf", open);
        // Both are set to the opposite of what is expected, so that only the climb can put them
        // right. With open true they start off and must come on, and the other way round.
        var (enter, zone) = (Player.Find<ClickBubble>("LeafEnterCB"), Thing("UnderLeafTapZone"));
        (enter.Enabled, zone.Active) = (!open, !open);
        Player.WalkTo(-11);
        Player.UpTheTrunk();
        Assert.Equal((open, open), (enter.Enabled, zone.Active));
    }

    [Fact]
    public void The_fly_sets_off_at_a_tap_and_stays_in_its_area_for_good_turning_to_face_its_way()
    {
        Player.WalkTo(35);
        Player.Tap("FlyTap");
        Assert.True(Misc.IsFlyFlying);
        Assert.False(Thing("FlyTap").Active);
        // Called with the fly already on its way. If this set a second flight on top of the first,
        // the step limit in FliesWithin would show it.
        Misc.Fun9();
        FliesWithin("Fly", Misc.Borders, 60);
    }

    [Fact]
    public void Each_tap_turns_its_star_nut_one_notch_of_45_degrees_with_a_clunk()
    {
        Player.WalkTo(61.5f);
        var (left, right) = (Thing("StarNutL"), Thing("StarNutR"));
        var (fromLeft, fromRight) = (left.LocalAngle, right.LocalAngle);
        foreach (var notches in new[] { 1, 2 })
        {
            Player.Tap("StarTapL");
            // A notch takes about a second to turn, so the angle is read just after it has come to
            // rest.
            Player.Wait(1.1f);
            Assert.Equal(fromLeft + 45 * notches, left.LocalAngle, .01f);
            Assert.Equal(fromRight, right.LocalAngle, .01f);
        }
        Player.Tap("StarTapR");
        Player.Wait(1.1f);
        Assert.Equal(fromRight + 45, right.LocalAngle, .01f);
        // Two taps on the left nut and one on the right make three clunks. They are matched by
        // prefix, so the rest of the clip's name may differ.
        Assert.Equal(3, Heard.Names.Count(it => it.StartsWith("l7.1b_i21.", StringComparison.Ordinal)));

        // Tapped again while it turns, it goes on a notch further and rests on a notch, not half way between.
        Player.Tap("StarTapR");
        Player.Wait(0.4f);
        Player.Tap("StarTapR");
        Player.Wait(1.5f);
        // The right nut had one notch already, and the two quick taps add two more: 45 + 90 = 135.
        Assert.Equal(fromRight + 135, right.LocalAngle, .01f);
    }

    [Fact]
    public void The_spinners_turn_each_at_its_own_steady_speed_within_the_range()
    {
        var spinners = Misc.Fun21;
        var before = spinners.Select(it => it.LocalAngle).ToArray();
        Player.Wait(2);
        // The turn made in two seconds, halved, gives degrees a second. Its sign is the direction,
        // which the range check below drops with Abs.
        var speeds = spinners.Select((it, i) => Maths.AngleBetween(before[i], it.LocalAngle) / 2).ToArray();
        // Speed holds the two ends of the range, X the slowest and Y the fastest, and one degree a
        // second is allowed on either side for the measuring.
        Assert.All(speeds, speed => Assert.InRange(MathF.Abs(speed), Misc.Speed.X - 1, Misc.Speed.Y + 1));
        Assert.True(speeds.Distinct().Count() > 1, "the spinners all turn alike");
    }

    [Fact]
    public void The_waterfall_pours_at_once_and_after_the_earthquake_a_reload_finds_the_view_trembling()
    {
        Assert.Equal("WFallSmaller", SoundManager.Instance.GetChannelClipName("waterfall"));
        Assert.False(Misc.IsShaking);

        SceneEventsManager.Instance.SetState("earthquake", true);
        SaveManager.Instance.Save();
        Player.Relaunch();
        Player.UntilInControl();
        Player.Wait(1);
        Assert.True(Misc.IsShaking);
        var view = FollowingCamera.Instance;
        // With the camera in its cutscene mode, the change of place seen below is put down to the
        // tremor and not to following Ziv.
        view.CameraAct = CameraAction.CutScene;
        var at = view.Owner.Position;
        Player.Wait(.5f);
        Assert.NotEqual(at, view.Owner.Position);
        // The tremor must stay small: less than one unit across the screen, with depth left out.
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(view.Owner.Position.X, view.Owner.Position.Y)) < 1);
    }

    [Fact]
    public void Saved_after_the_earthquake_Mr_Cap_only_trembles_on_his_own_channel()
    {
        // Both flags are needed: by the cases of the second class, the earthquake without savecap
        // gives him another sound, on the mrcap channel.
        SceneEventsManager.Instance.SetState("earthquake", true);
        SceneEventsManager.Instance.SetState("savecap", true);
        SaveManager.Instance.Save();
        Player.Relaunch();
        Player.UntilInControl();
        Player.Wait(1);
        Assert.Equal("l08d_sound_64", SoundManager.Instance.GetChannelClipName("mecap"));
    }

    private void OnTheBough(float x)
    {
        // The two floors are swapped by hand, as Ziv is placed here without climbing the trunk.
        Thing("GroundFloor").Active = false;
        Thing("UpperFloor").Active = true;
        Ziv.Instance.PlaceZiv(x, 1.2f);
        // Put there by hand, he has not walked: the view was left looking freely about the cabin.
        FollowingCamera.Instance.CameraAct = CameraAction.Following;
        // The callers tap things up here straight away, so the view has to be within two units of
        // Ziv first. It is given 20 seconds to get there.
        Player.Until(() => Vector2.Distance(new Vector2(x, 1.2f), new Vector2(FollowingCamera.Instance.Owner.Position.X, FollowingCamera.Instance.Owner.Position.Y)) < 2, 20);
    }

    // Never faster than its flight allows, facing its way, back within a frame of crossing an edge, and back from the left one.
    private void FliesWithin(string flyer, Rect area, float seconds)
    {
        var it = Thing(flyer);
        // A flyer can have several sprites beneath it. The one shown at the start is kept for the
        // whole flight.
        var sprite = it.GetAll<Sprite>().First(s => s.Owner.Active);
        var was = it.Position;
        var facing = sprite.FlipX;
        var (headedLeft, turnedBack) = (true, false);
        for (var frame = 0; frame < seconds * 30; frame++)
        {
            Player.Frames(1);
            var at = it.Position;
            // At 30 frames a second, four units a second make .133 a frame, and .001 is added for
            // rounding. The limit up and down is half of that.
            Assert.InRange(MathF.Abs(at.X - was.X), 0, MostStep);
            Assert.InRange(MathF.Abs(at.Y - was.Y), 0, MostStep / 2);
            Assert.InRange(at.X, area.X - MostStep, area.X + area.Width + MostStep);
            // Y is the area's upper edge and the height runs down from it as a negative number:
            // with Y 5 and height -3, the flyer must keep between 2 and 5.
            Assert.InRange(at.Y, area.Y + area.Height - MostStep, area.Y + MostStep);
            if (at.X != was.X)
            {
                // A flipped sprite faces right. The step is held against the flip read at the end
                // of the frame before, so a turn made in this frame counts from the next step on.
                // A frame without sideways movement says nothing and is passed over.
                Assert.True(facing == at.X > was.X, $"{flyer} faces away from its way at {at}");
                // Has to come before headedLeft is renewed, since a turn is a step to the right
                // after one to the left.
                turnedBack |= headedLeft && at.X > was.X;
                headedLeft = at.X < was.X;
            }
            (was, facing) = (at, sprite.FlipX);
        }
        Assert.True(turnedBack, $"{flyer} never came back from its area's left edge");
    }
}

/// <summary>Mr Cap's life by his log, as each story state finds it at a load, on a clearing of his own.</summary>
public sealed class LushAmbienceMrCapTests : IDisposable
{
    private readonly Player _player = new("location2_2", fixtures: true);
    /// <summary>
    /// This log names each sound with its channel in front, as in mrcap::l07_mrcap1, so the tests
    /// can tell mrcap from mecap.
    /// </summary>
    private readonly SoundsHeard _heard = new(SoundsHeard.Tried);

    public void Dispose()
    {
        _heard.Dispose();
        _player.Dispose();
    }

    /// <summary>
    /// Null while no clip is current, so a comparison with a clip's name fails and does not throw.
    /// </summary>
    private string? Playing => _player.Find<MultiObjectAnimation>("MrCap").CurrentAnimation?.Owner.Name;

    [Theory]
    [InlineData(false, false, false, "idle", "mrcap::l07_mrcap1")]
    [InlineData(true, false, false, "loop", "mrcap::l07_mrcap3")]
    [InlineData(true, true, false, "idle", "mecap::l08d_sound_64")]
    // Eaten: neither his fall nor his cry comes back.
    [InlineData(true, false, true, "idle", null)]
    public void At_a_load_he_plays_what_the_story_left_him(bool earthquake, bool saved, bool eaten, string clip, string? sound)
    {
        _player.UntilInControl();
        // He takes up his part when the scene loads, so the flags set here show only after the
        // save and the relaunch.
        SceneEventsManager.Instance.SetState("earthquake", earthquake);
        SceneEventsManager.Instance.SetState("savecap", saved);
        if (eaten)
            WorldEvents.Instance.AddKill(WorldEventsList.KILL_MRCAP);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _heard.Listen();
        _player.UntilInControl();

        // Longer than his longest pause of eight seconds with a sip of one, so a sip has been
        // heard and is over by the time the clip is read.
        _player.Wait(9);
        Assert.Equal(clip, Playing);
        // Both channels are gathered, so a sound on the wrong one fails the case. Distinct folds
        // repeated sips into one entry.
        var cap = _heard.Names.Where(it => it.Contains("mrcap", StringComparison.Ordinal) || it.Contains("mecap", StringComparison.Ordinal))
            .Distinct().ToArray();
        Assert.Equal(sound == null ? [] : [sound], cap);
        Assert.Equal(saved ? "l08d_sound_64" : null, SoundManager.Instance.GetChannelClipName("mecap"));
    }

    [Fact]
    public void Before_the_earthquake_he_sips_every_five_to_eight_seconds_and_goes_back_to_idling()
    {
        _player.UntilInControl();
        _heard.Listen();
        var sips = new List<int>();
        var (drinking, longest) = (0, 0);
        for (var frame = 0; frame < 30 * 40; frame++)
        {
            var was = Playing;
            _player.Frames(1);
            Assert.Contains(Playing, new[] { "idle", "drink" });
            // Counts only the frame in which drinking begins. Without the look at the frame
            // before, a sip would be counted some thirty times.
            if (Playing == "drink" && was != "drink")
                sips.Add(Clock.Frame);
            // The run goes back to zero on every idle frame, so longest ends as the length of the
            // longest single sip.
            drinking = Playing == "drink" ? drinking + 1 : 0;
            longest = Math.Max(longest, drinking);
        }
        // Forty seconds hold four sips at the slowest, at 8, 17, 26 and 35 s. At the quickest they
        // come six seconds apart, and a seventh fits in when part of the first pause has passed
        // before the count starts.
        Assert.InRange(sips.Count, 4, 7);
        // Each wait is 5 to 8 s after the last sip's second of drinking.
        Assert.All(sips.Zip(sips.Skip(1), (a, b) => (b - a) / 30f), gap => Assert.InRange(gap, 5.9f, 9.1f));
        Assert.Equal(sips.Count, _heard.Count("mrcap::l07_mrcap1"));
        // His sip is one second long, and then he idles again.
        Assert.InRange(longest, 28, 32);
    }

    /// <summary>
    /// Four and six lie on either side of five, so a check for at least five, or at most five,
    /// would fail one of the rows.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_bugeyes_tap_areas_are_withdrawn_only_with_exactly_five_held(int held, bool stayOn)
    {
        _player.UntilInControl();
        var misc = _player.Find<SO_loc7_Misc>("MiscCtrl");
        for (var i = 0; i < held; i++)
            InventoryController.Instance.Add(InventoryController.InventoryItem.ItemTypes.Bugeye);
        misc.CheckBugeyes();
        Assert.All(misc.BugeyesClickAreas, area => Assert.Equal(stayOn, area.Active));
    }

    [Fact]
    public void The_checks_offer_the_hole_the_way_under_the_leaf_and_the_seed_from_the_flags_and_nothing_after_the_earthquake()
    {
        _player.UntilInControl();
        var misc = _player.Find<SO_loc7_Misc>("MiscCtrl");
        var (hole, enter, zone, plant, quest) = (misc.Hole15ClickBubble!, misc.EnterUnderleafCB!, misc.UnderleafTapZone!, misc.PlantSeedCB!, misc.QuestSeedCB!);

        misc.EnableHole15();
        misc.CheckSeed();
        Assert.False(hole.Enabled);
        // Without the shield state the seed is only asked about. Once shield is set, the last
        // check of this test finds planting offered in its place.
        Assert.Equal((false, true), (plant.Enabled, quest.Enabled));
        SceneEventsManager.Instance.SetState("gusyadown", true);
        misc.EnableHole15();
        Assert.True(hole.Enabled);

        // Goes on, off and on again, so that a check which could only open the way, or only close
        // it, would fail.
        foreach (var open in new[] { true, false, true })
        {
            SceneEventsManager.Instance.SetState("underleaf", open);
            misc.CheckUnderleaf();
            Assert.Equal((open, open), (enter.Enabled, zone.Active));
        }

        SceneEventsManager.Instance.SetState("shield", true);
        SceneEventsManager.Instance.SetState("earthquake", true);
        misc.CheckSeed();
        // The shield alone would turn the pair round to planting. With the earthquake set it stays
        // as the first check left it, and clearing the flag lets the same call change it.
        Assert.Equal((false, true), (plant.Enabled, quest.Enabled));
        SceneEventsManager.Instance.SetState("earthquake", false);
        misc.CheckSeed();
        Assert.Equal((true, false), (plant.Enabled, quest.Enabled));
    }
}
