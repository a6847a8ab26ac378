/*
 * Plays through the lamp-man's cave: entering, tuning his radio, the dance, catching the radio and
 * leaving with or without the lamp. Every test starts in the snow field, and those that go inside
 * first call the helper that opens the door, adding a fish where the dance is wanted. From there
 * the player's helpers carry the story on, while the tests read the keeper's state object, the
 * radio and the animations. A few tests drive the radio or the firelight directly, because their
 * rules are easier to check without the story around them.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>
/// The lamp-man's cave, played through taps alone from the field with its door broken open: in, the lamp scene, the fish, the
/// antennas to the dance tune, the dance and the radio's run, its catch, the tech lamp, and out again.
/// </summary>
public sealed class LampManCaveTests : IDisposable
{
    private readonly Player _player = new("location5");

    public LampManCaveTests()
    {
        // Control has to arrive before the walk. Standing at 20 gives the tests one known starting
        // point in the field.
        _player.UntilInControl();
        _player.WalkTo(20);
    }

    private static Ziv Hero => Ziv.Instance;

    private static InventoryController Inventory => InventoryController.Instance;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    private SO_loc5_Radio Radio => _player.Find<SO_loc5_Radio>("RadioCtrl");

    private SO_loc5_LefterSM Keeper => _player.Find<SO_loc5_LefterSM>("LifterCtrl");

    private MultiObjectAnimation Lifter => _player.Find<MultiObjectAnimation>("Lifter");

    private MultiObjectAnimation Aqua => _player.Find<MultiObjectAnimation>("Aqua");

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Single fails on a missing name and on a duplicate, so a check cannot quietly read the wrong
    /// object. Inactive objects must be found too, since several tests assert that one is switched
    /// off.
    /// </summary>
    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    [Fact]
    public void Ziv_dances_the_lamp_man_to_sleep_under_his_radio_and_walks_off_with_the_lamp()
    {
        OpenTheDoor(withFish: true);
        _player.EnterTheLampManCave();
        Assert.True(Lifter.GetSprite("lamp2")!.Owner.Active);
        // The hard left border shows which place the view is held to: the cave's value here, the
        // field's again after he leaves.
        Assert.Equal(CaveScene.CaveLeft, Thing("ToughLeftBorder").Position.X, 0.01f);
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_AUTO));

        _player.ThrowTheFishIn();
        Assert.Equal("fish12", Aqua.CurrentAnimation?.Owner.Name);

        // Missed once: the radio's time runs out, and the lamp-man fetches it back onto its crate, tuned elsewhere.
        _player.TuneTheRadioToTheDance();
        Assert.Equal("disco", Aqua.CurrentAnimation?.Owner.Name);
        _player.LetTheRadioGetAway();
        // After a missed catch the dance is no longer possible, which is why the radio has to be
        // tuned again below before a second try.
        Assert.False(Radio.CanDance);
        Assert.Equal("ridle", _player.Find<MultiObjectAnimation>("Radio").CurrentAnimation?.Owner.Name);
        Assert.True(_player.Find<ClickBubble>("CaveExitCB").Enabled);

        // Again, and this time Ziv catches it and claps it onto the lamp-man's head.
        _player.TuneTheRadioToTheDance();
        _player.CatchTheRadio();
        // An inactive keeper object is how these tests see that the lamp-man no longer watches, so
        // taking the lamp afterwards has no consequence.
        Assert.False(Keeper.Owner.Active);
        Assert.Equal((CS_loc5_RadioHead.HeroX, Directions.RIGHT), (_player.Sight.HeroX, Hero.Direction));

        // Now nobody stops him leaving with the lamp.
        _player.TakeTheTechLamp();
        _player.LeaveTheLampManCave();
        Assert.True(Inventory.HasItem(ItemTypes.LampTech));
        Assert.True(_player.Find<ClickBubble>("CaveEnterCB").Enabled);
        Assert.Equal(CaveScene.FieldLeftTough, Thing("ToughLeftBorder").Position.X, 0.01f);
        Assert.True(Thing("Ground").Active);
    }

    [Fact]
    public void The_lamp_man_takes_his_lamp_back_from_a_Ziv_who_makes_for_the_door_with_it()
    {
        // No fish is needed here: the lamp is taken while the keeper is still awake, and that
        // alone brings on the scene that stops Ziv.
        OpenTheDoor(withFish: false);
        _player.EnterTheLampManCave();
        _player.TakeTheTechLamp();

        _player.WalkTo(119);
        _player.Tap("CaveExitCB");
        // The scene is awaited by name before control is. Ziv may still count as in control while
        // walking to the door, so waiting for control alone could end too early.
        _player.Until(() => _player.Find<CS_loc5_ZivReturn>("ZivReturn").isPlaying, 20);
        _player.UntilInControl();
        Assert.False(Inventory.HasItem(ItemTypes.LampTech));
        // The cave state must still be set, as he was turned back before getting out. The lamp is
        // back in its place and its bubble enabled, so he can try again.
        Assert.True(State("cave"));
        Assert.Equal(CS_loc5_ZivReturn.HeroX, _player.Sight.HeroX, 0.3f);
        Assert.True(Lifter.GetSprite("lamp2")!.Owner.Active);
        Assert.True(_player.Find<ClickBubble>("GetLampCB").Enabled);
        Assert.False(Keeper.ZivWaitReturn);
    }

    [Theory]
    [InlineData(2.2f)]
    [InlineData(1.9f)]
    [InlineData(1.6f)]
    [InlineData(1.3f)]
    [InlineData(1f)]
    public void A_radio_caught_as_its_time_runs_out_still_goes_onto_the_lamp_mans_head(float timeLeft)
    {
        OpenTheDoor(withFish: true);
        _player.EnterTheLampManCave();
        _player.ThrowTheFishIn();
        _player.TuneTheRadioToTheDance();
        // The catch bubble appears only once the radio is running. Ziv walks up to it first, so
        // the later tap is not delayed by a long approach.
        _player.Until(() => _player.Find<ClickBubble>("RadioHelpCB").Enabled, 40);
        _player.WalkTo(119.3f);

        // Tapped so late that the time would run out while the scene takes the camera, or waits for the dance's next step.
        var timer = _player.Find<MultiObjectAnimation>("Radio").GetAdditional("timer")!;
        // Counts the frames left in the timer's clip. With a 100-frame clip and 30 frames asked
        // for, the wait ends at frame 71, where 29 are left. The five cases move that point from
        // 2.2 seconds down to 1 second before the end.
        _player.Until(() => timer.CurrentClip!.Frames.Length - timer.CurrentFrame < Clock.FramesIn(timeLeft), 15);
        _player.Watch("RadioHelpCB");

        Assert.True(State("head"));
        // The timer must be off once the radio is caught, or it could still run out and undo the
        // catch.
        Assert.False(timer.Owner.Active);
        Assert.True(Lifter.GetAdditional("rheadloop")!.Owner.Active);
    }

    [Fact]
    public void A_radio_fetched_back_while_it_still_runs_offers_no_catch_afterwards()
    {
        OpenTheDoor(withFish: false);
        _player.EnterTheLampManCave();
        var catchIt = _player.Find<ClickBubble>("RadioHelpCB");

        // As the lamp-man's states do when he catches Ziv with the lamp in the middle of his dance; here without them.
        Keeper.Owner.Active = false;
        _player.Find<CS_loc5_RadioRunaway>("RadioRunaway").Play();
        _player.Wait(3);
        // Three seconds into the run the radio is fetched back, so anything the run had scheduled
        // for later is still pending at this point.
        _player.Find<CS_loc5_ReturnRadio>("ReturnRadio").Play();

        // Checking once a second for fourteen seconds, rather than only at the end, catches a
        // bubble that comes on late and goes off again.
        for (var second = 0; second < 14; second++)
        {
            _player.Wait(1);
            Assert.False(catchIt.Enabled);
        }
        Assert.False(_player.Find<MultiObjectAnimation>("Radio").GetAdditional("timer")!.Owner.Active);
        Assert.Equal("ridle", _player.Find<MultiObjectAnimation>("Radio").CurrentAnimation?.Owner.Name);
    }

    [Fact]
    public void A_game_reloaded_in_the_cave_comes_back_to_the_cave_and_can_still_leave_it()
    {
        OpenTheDoor(withFish: false);
        _player.EnterTheLampManCave();

        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(State("cave"));
        // Three layers have to agree after a reload: the front hidden, the inside and the black
        // surround shown. Otherwise Ziv would stand behind the cave's outer wall.
        Assert.False(Thing("CaveFront").Active);
        Assert.True(Thing("CaveInside").Active);
        Assert.True(Thing("CaveBlack").Active);
        Assert.True(Keeper.Owner.Active);
        Assert.Equal((CaveScene.CaveLeft, CaveScene.CaveRightTough), (Thing("ToughLeftBorder").Position.X, Thing("ToughRightBorder").Position.X));
        // The borders alone do not prove that the camera followed, so Ziv's own position must also
        // lie within its view.
        Assert.True(Camera.Main!.View.Contains(Hero.Owner.Position.XY()));
        // The keeper must carry on with his routine after loading, not merely be active.
        _player.Until(() => Lifter.CurrentAnimation?.Owner.Name == "readloop", 10);

        _player.LeaveTheLampManCave();
        Assert.True(Thing("CaveFront").Active);
        // Both outer sheets must be fully opaque again, because an active front could still be
        // invisible if its alpha stayed low.
        Assert.All(new[] { "CaveSnow", "CaveRock" }, sheet => Assert.Equal(1, _player.Find<Sprite>(sheet).Color.A, 0.01f));
        Assert.False(Thing("CaveInside").Active);
    }

    [Fact]
    public void With_the_radio_on_his_head_the_lamp_man_stays_asleep_over_a_reload_and_a_second_visit()
    {
        OpenTheDoor(withFish: true);
        _player.EnterTheLampManCave();
        _player.ThrowTheFishIn();
        _player.TuneTheRadioToTheDance();
        _player.CatchTheRadio();

        _player.Relaunch();
        _player.UntilInControl();
        Assert.False(Keeper.Owner.Active);
        Assert.True(Lifter.GetAdditional("rheadloop")!.Owner.Active);
        // The radio now belongs to the animation on his head, so none of its own animators may
        // show on the crate as well.
        Assert.DoesNotContain(_player.Find<MultiObjectAnimation>("Radio").Animators, animator => animator.Owner.Active);

        _player.LeaveTheLampManCave();
        _player.Watch("CaveEnterCB");
        Assert.False(Keeper.Owner.Active);
        Assert.True(Lifter.GetAdditional("rheadloop")!.Owner.Active);
        Assert.Equal("fish12", Aqua.CurrentAnimation?.Owner.Name);
        // Nobody minds the lamp now.
        _player.TakeTheTechLamp();
        _player.LeaveTheLampManCave();
        Assert.True(Inventory.HasItem(ItemTypes.LampTech));
    }

    [Fact]
    public void The_lamp_mans_smack_never_lands_on_the_dance_tune_and_leans_each_side_its_own_way()
    {
        // One counter per station for each side, indexed by the state the radio reports after a
        // smack.
        var (left, right) = (new int[SO_loc5_Radio.Stations], new int[SO_loc5_Radio.Stations]);
        for (var smack = 0; smack < 600; smack++)
        {
            Radio.Smack();
            (left[Radio.StateLeft], right[Radio.StateRight]) = (left[Radio.StateLeft] + 1, right[Radio.StateRight] + 1);
        }

        // Neither side may land on the dance station even once in 600 smacks. The sides are random
        // but weighted differently: station 3 should come up most on the left and station 2 on the
        // right. The large count keeps chance from hiding that.
        Assert.Equal(0, left[SO_loc5_Radio.Disco] + right[SO_loc5_Radio.Disco]);
        Assert.Equal(3, Array.IndexOf(left, left.Max()));
        Assert.Equal(2, Array.IndexOf(right, right.Max()));
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, 4, false)]
    public void Equal_stations_play_as_one_and_different_ones_from_either_side(int leftStation, int rightStation, bool stereo)
    {
        Radio.SwitchTo(leftStation, right: false);
        Radio.SwitchTo(rightStation, right: true);
        _player.Wait(1);

        var sounds = SoundManager.Instance;
        // The stereo channel must exist in both cases, playing only when the stations match. With
        // 2 and 4 it is silent, while the left and right channels both exist and the noise loop
        // plays.
        Assert.Equal(stereo, sounds.GetChannelAudio(SO_loc5_Radio.StereoChannel)!.IsPlaying);
        Assert.Equal(!stereo, sounds.HasChannel(SO_loc5_Radio.LeftChannel) && sounds.HasChannel(SO_loc5_Radio.RightChannel));
        Assert.Equal(!stereo, sounds.GetChannelAudio("noiseloop")!.IsPlaying);
    }

    [Fact]
    public void Firelight_keeps_its_flicker_for_the_same_level_and_flashes_to_full_on_a_beat()
    {
        var light = _player.Find<SO_loc5_CaveLight>("FireCaveLight");
        // With no amplitude there is no flicker, so the value must settle exactly on the power,
        // and the first light's alpha must follow it.
        light.Ampl = Vector2.Zero;
        light.Power = 0.4f;
        _player.Wait(1);
        Assert.Equal(0.4f, light.Value, 0.001f);
        Assert.Equal(0.4f, light.Lights[0].Color.A, 0.001f);

        // Setting the same power again does not pick up the new amplitude: the value is still 0.4
        // a second later. Only the spark below sets the light moving.
        light.Ampl = new Vector2(0.3f, 0.3f);
        light.Power = 0.4f;
        _player.Wait(1);
        Assert.Equal(0.4f, light.Value, 0.001f);

        light.Spark();
        _player.Wait(0.3f);
        Assert.Equal(1, light.Value, 0.01f);
        _player.Wait(2);
        // After the flash it falls back to flickering between the power and the power plus the
        // amplitude, 0.4 to 0.7, with 0.01 allowed at either end.
        Assert.InRange(light.Value, 0.39f, 0.71f);
    }

    // As the rhino leaves it, once Ziv has been dug out of the snow: the door broken in and the way open.
    private void OpenTheDoor(bool withFish)
    {
        // Sets the end state directly instead of playing the rhino's run. Door, splinters and
        // bubble go together: without the bubble there would be no way in.
        Thing("CaveDoor").Active = false;
        Thing("CaveSplinters").Active = true;
        _player.Find<ClickBubble>("CaveEnterCB").Enabled = true;
        if (withFish)
            Inventory.Add(ItemTypes.Fish, playAnim: false);
    }
}
