/*
 * Plays the snow field's side scenes from its first landing: the shaman on the hill, the two
 * drummers, the locked cave door and the toys that answer a tap. Each test gets its own player and
 * walks to its subject, and the shaman's tests share one helper for climbing to him. Tests tap,
 * wait for a visible sign that the scene has begun, then wait for it to end and check what
 * remains. Saves and reloads in between show which results last. Two helpers at the end find a
 * tappable pixel and check the recorded killing.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>
/// The round shaman on the hill and both ways to his drum, the drummers' talks, the knock on the lamp-man's door and the
/// field's toys, played through taps alone from the snow field's first landing.
/// </summary>
public sealed class ShamansAndToysTests : IDisposable
{
    private readonly Player _player = new("location5");

    /// <summary>
    /// Only control is awaited here. Ziv stays at the landing because the tests go to different
    /// places.
    /// </summary>
    public ShamansAndToysTests() => _player.UntilInControl();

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
        UpTheHill();
        _player.Watch("Choo3HelpCB");
        // The drum is already his after the first bubble, so the second one decides only the
        // shaman's fate and not whether Ziv has it.
        Assert.True(Held);
        // A player who takes a second and a half to see the new bubble is still in time.
        _player.Wait(1.5f);
        _player.Watch("Choo3Help2CB");

        Assert.True(Saved);
        Assert.Equal((0, false), (Hero.SpikesCount, Events.Happened(WorldEventsList.KILL_CHUKCHA)));
        Assert.True(Shaman.GetSprite("snow2")!.Owner.Active);
        Assert.True(Shaman.GetSprite("branch2")!.Owner.Active);

        // He walks off the hill by himself, and then keeps near Ziv.
        _player.Until(() => Walker.Owner.Position.X > SO_loc5_Choo3.HillFoot, 10);
        _player.WalkTo(20);
        // Past the cabin he goes behind it.
        _player.Until(() => Walker.Owner.Position.X is > 8 and < 12, 20);
        // Read while the walker is between 8 and 12, the stretch where he passes behind the cabin.
        // Past it his depth returns to -2, which is checked further down.
        Assert.Equal(18, Walker.Owner.Position.Z);
        _player.Wait(4);
        // Ziv stands at 20, so the range is 15.5 to 18: near him, but never on top of him.
        Assert.InRange(Walker.Owner.Position.X, 20 - 4.5f, 20 - 2);
        Assert.Equal(-2, Walker.Owner.Position.Z);

        _player.WalkTo(60);
        // Walking Ziv to 60 draws the follower on as far as the fire, where he changes from the
        // walking figure to the seated one. The checks below make sure that only one of them
        // shows.
        _player.Until(() => ByTheFire.CurrentAnimation?.Owner.Name == "incave2", 40);
        Assert.False(_player.Find<SO_loc5_Choo3>("Choo3Ctrl").Owner.Active);
        Assert.DoesNotContain(Walker.Animators, animator => animator.Owner.Active);
        Assert.True(_player.Find<ClickArea>("Choo3CaveCA").Owner.Active);

        _player.Tap("Choo3CaveCA");
        _player.Until(() => ByTheFire.GetAdditional("icecave")!.Playing, 1);
    }

    [Fact]
    public void A_save_made_while_he_walks_brings_him_back_on_his_way_and_one_made_as_he_turns_in_sends_him_to_his_stool()
    {
        UpTheHill();
        _player.Watch("Choo3HelpCB");
        _player.Watch("Choo3Help2CB");
        _player.WalkTo(0);
        // At -6 he has left the hill but not caught up with Ziv, so the reload has to restore an
        // unfinished walk along with its controller.
        _player.Until(() => Walker.Owner.Position.X > -6, 20);
        SaveManager.Instance.Save();
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(_player.Find<SO_loc5_Choo3>("Choo3Ctrl").Owner.Active);
        _player.WalkTo(20);
        // Passing 14 proves that he really walks again after the reload, since an active
        // controller could also stand still.
        _player.Until(() => Walker.Owner.Position.X > 14, 20);

        // Caught on the way in: the save has him outside, with nobody to walk him on.
        _player.WalkTo(50);
        // Here the controller has just stopped, but the seated pose is not yet confirmed. A reload
        // from this save must settle him by the fire, not leave him outside.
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
        UpTheHill();
        _player.Watch("Choo3HelpCB");
        // Goes 0.2 seconds past the limit, so the chance to help must have closed: the bubble is
        // disabled and the scream's channel released.
        _player.Wait(CS_loc5_HelpChoo3.TimeToHelp + 0.2f);

        Assert.False(_player.Find<ClickBubble>("Choo3Help2CB").Enabled);
        Assert.False(SoundManager.Instance.HasChannel(CS_loc5_HelpChoo3.ScreamChannel));
        _player.Until(() => Hero.SpikesCount == 1, 8);
        AssertKilled();
        Assert.True(Held);
        _player.UntilInControl();
        // The falling animation may outlast the return of control, so its end is waited for
        // separately.
        _player.Until(() => Shaman.GetActiveAnimation() == null, 3);
    }

    /// <summary>A tap on the second bubble from a step away sends Ziv to his mark; if the shaman falls on the way, nothing more happens.</summary>
    [Fact]
    public void A_rescue_still_on_its_way_when_he_falls_neither_saves_him_nor_hangs()
    {
        UpTheHill();
        _player.Watch("Choo3HelpCB");
        var back = Clock.Frame;
        _player.WalkTo(-24.6f);
        // Deducts the frames already spent walking, so that the tap lands 0.8 seconds before the
        // limit however long the walk took. For a target of 100 frames and a walk of 40, it waits
        // 60.
        _player.Frames(Clock.FramesIn(CS_loc5_HelpChoo3.TimeToHelp - 0.8f) - (Clock.Frame - back));
        _player.Tap("Choo3Help2CB");
        _player.UntilInControl();
        _player.Wait(1);

        // He finishes the walk to his mark, but the rescue animation never starts and the shaman
        // counts as killed.
        Assert.Equal(-27f, _player.Sight.HeroX, 0.3f);
        Assert.False(Saved);
        AssertKilled();
        Assert.False(Shaman.GetMainAnimator("saving2")!.Owner.Active);
        Assert.False(_player.Find<SO_loc5_Choo3>("Choo3Ctrl").Owner.Active);
    }

    [Fact]
    public void Roaring_brings_the_snow_down_on_him_and_Ziv_digs_the_drum_out()
    {
        UpTheHill();
        _player.Watch("Choo3RoarCB");
        AssertKilled();
        Assert.Equal(1, Hero.SpikesCount);
        Assert.False(Held);
        Assert.True(Shaman.GetSprite("branch3")!.Owner.Active);
        Assert.False(_player.Find<ClickBubble>("Choo3HelpCB").Enabled);

        // The avalanche is saved: a reload finds the heap, and the drum glinting in it.
        _player.Relaunch();
        _player.UntilInControl();
        // The drum must show in the reloaded heap while the untouched snow stays hidden. Otherwise
        // there would be nothing to dig out, or the hill would look as if nothing had happened.
        Assert.True(Shaman.GetAdditional("drum")!.Owner.Active);
        Assert.False(Shaman.GetSprite("snow")!.Owner.Active);
        _player.Watch("GetDrumCB");
        Assert.True(Held);
        Assert.True(Shaman.GetSprite("branch4")!.Owner.Active);
        Assert.False(Shaman.GetAdditional("drum")!.Owner.Active);

        // The second reload comes after the digging, so it checks a different stage: the drum
        // held, branch4 shown and no animation left running.
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(Shaman.GetSprite("branch4")!.Owner.Active);
        Assert.Null(Shaman.GetActiveAnimation());
        Assert.True(Held);
    }

    [Fact]
    public void The_drummers_answer_in_pictures_and_the_lamp_mans_door_shakes_on_its_hinge_and_stays_shut()
    {
        // Both drummers follow the same pattern, so each is given as a place to stand, a bubble to
        // tap and the animation that should answer.
        foreach (var (mark, bubble, shaman) in new[] { (49.3f, "Choo1ClickBubble", "Choo1"), (54.6f, "Choo2ClickBubble", "Choo2") })
        {
            _player.WalkTo(mark);
            _player.Tap(bubble);
            // The picture bubble has to be seen playing before control is awaited, or the test
            // could pass without any talk having begun.
            _player.Until(() => _player.Find<MultiObjectAnimation>(shaman).GetAdditional("bubble1")!.Playing, 5);
            _player.UntilInControl();
            Assert.Equal("idle1", _player.Find<MultiObjectAnimation>(shaman).CurrentAnimation?.Owner.Name);
        }

        var door = _player.Find<Sprite>("CaveDoor").Owner;
        _player.WalkTo(107);
        _player.Tap("KnokClickBubble");
        // Any angle other than zero shows that the door has moved. It then has to hang straight
        // again, within 0.01, by the time Ziv is free.
        _player.Until(() => door.LocalAngle != 0, 3);
        _player.UntilInControl();
        Assert.Equal(0, door.LocalAngle, 0.01f);
        // He was walked to 107, so ending near 109.1 shows that the knock took him up to the door.
        // The bubble stays enabled because the door did not open.
        Assert.Equal(109.1f, _player.Sight.HeroX, 0.3f);
        Assert.True(_player.Find<ClickBubble>("KnokClickBubble").Enabled);
    }

    [Fact]
    public void Each_toy_answers_a_tap_and_comes_back_to_rest()
    {
        var fun = _player.Find<MultiObjectAnimation>("FunToys");
        _player.WalkTo(-14);
        _player.Tap("BallCA");
        _player.Until(() => fun.GetAdditional("ball")!.Playing, 1);
        // The ball vanishes when its animation is over, whereas the head further down stops
        // playing but stays in view. Each therefore needs its own test for being at rest.
        _player.Until(() => !fun.GetAdditional("ball")!.Owner.Active, 5);

        var snake = _player.Find<MultiObjectAnimation>("Snake");
        _player.WalkTo(22);
        _player.Tap("SnakeCA");
        _player.Until(() => snake.CurrentAnimation?.Owner.Name == "jump", 1);
        _player.Until(() => snake.CurrentAnimation?.Owner.Name == "loop", 3);
        // After a jump the snake may come up in any of three stretches of the field, ends
        // included. A position such as 50 lies between them and would fail.
        Assert.Contains(new[] { (-7f, 4f), (10f, 40f), (70f, 108f) }, range => snake.Owner.Position.X >= range.Item1 && snake.Owner.Position.X <= range.Item2);

        _player.WalkTo(28);
        _player.Tap("HeadCA");
        _player.Until(() => fun.GetAdditional("head")!.Playing, 1);
        _player.Until(() => !fun.GetAdditional("head")!.Playing, 6);
        Assert.True(fun.GetAdditional("head")!.Owner.Active);

        // Five taps take the snowman to bits and back; while a stage plays, his tap area is away.
        var snowman = _player.Find<MultiObjectAnimation>("Snowman");
        var taps = _player.Find<ClickArea>("SnowmanCA").Owner;
        _player.WalkTo(77);
        // The stages are listed in the order the taps bring them, ending with man1, so the loop
        // also proves that the snowman comes back whole.
        foreach (var stage in new[] { "man2", "man3", "man4", "man5", "man1" })
        {
            _player.Tap("SnowmanCA");
            // Checked straight after the tap, before any waiting, since the area must vanish at
            // once to keep a second tap from skipping a stage.
            Assert.False(taps.Active);
            _player.Until(() => taps.Active, 6);
            Assert.Equal(stage, snowman.CurrentAnimation?.Owner.Name);
        }
        // Being back on man1 is not enough: it must rest on its first frame, ready to fall apart
        // again.
        Assert.Equal(0, snowman.GetMainAnimator("man1")!.CurrentFrame);
    }

    [Fact]
    public void A_tap_on_a_tuft_shakes_it_and_still_walks_Ziv_there()
    {
        var tuft = _player.Find<ClipAnimator>("GrassTuft4");
        _player.WalkTo(17);
        // The tuft's collider may sit on the tuft itself or on its first child. The click goes to
        // a pixel found by searching, so it also passes through to the ground and sends Ziv
        // walking.
        _player.Click(PixelOn(tuft.Owner.Get<Collider>() ?? tuft.Owner.Children[0].Need<Collider>()));
        _player.Until(() => tuft.Playing, 1);
        _player.UntilInControl();
        // Control returns when the walk is over, and he must then be within 0.8 of 19, where the
        // tuft drew the tap.
        Assert.InRange(_player.Sight.HeroX, 18.2f, 19.8f);
        _player.Until(() => !tuft.Playing, 2);
    }

    private void UpTheHill() => _player.WalkTo(-27f);

    /// <summary>Where on the screen a tap would reach a collider, whatever lies in front of it.</summary>
    private static Vector2 PixelOn(Collider target)
    {
        // Tries every fourth pixel, row by row, and returns the first whose pick includes the
        // target. On a 1280 by 720 screen that would be 319 points in each of 179 rows. A collider
        // narrower than the step can slip between the points.
        for (var y = 4; y < Screen.Height; y += 4)
            for (var x = 4; x < Screen.Width; x += 4)
                if (Picking.At(new Vector2(x, y)).Hit2D?.Contains(target) == true)
                    return new Vector2(x, y);
        // Throwing with the object's path makes a target that is out of view fail here, not later
        // as a click that did nothing.
        throw new InvalidOperationException($"'{target.Owner.Path}' is nowhere on the screen");
    }

    private static void AssertKilled()
    {
        var kill = Events.GetEvent(WorldEventsList.KILL_CHUKCHA);
        Assert.NotNull(kill);
        // The killing carries its tag, a true flag and a zero number, whether he fell or was
        // buried, so one check serves both endings.
        Assert.Equal((WorldEvents.KillTag, true, 0), (kill.Tag, kill.BoolData, kill.IntData));
    }
}
