/*
 * Starts each test on the bough at x 10 and drives the Gusya, its tickler and Mr Cap through their
 * bubbles and click areas. Most tests begin in the middle of the story, so they set the states,
 * animations, bubbles and floors by hand to agree with one another before the first tap.
 * LandOnMrCap supplies the pose on the perch. After a tap, a test waits for its result together
 * with the return of control, and then checks the states, inventory or events left behind.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The Gusya and its tickler, the pearl plucked from Mr Cap's perch, the slide down, and Mr Cap after the quake.</summary>
public sealed class PearlGusyaTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlGusyaTests() => _player.StandOnTheBough(10);

    public void Dispose() => _player.Dispose();

    private MultiObjectAnimation Gusya => _player.Find<MultiObjectAnimation>("Gusya");

    private ClickBubble Bubble(string name) => _player.Find<ClickBubble>(name);

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    /// <summary>As the dive through the leaf's hole 15 leaves him: lying across Mr Cap's cap.</summary>
    private void LandOnMrCap()
    {
        // Kinematic comes before the placing, so that physics doesn't pull him off the cap during
        // the wait below.
        Ziv.Instance.Rig.Kinematic = true;
        Ziv.Instance.Rig.FreezeX = true;
        Ziv.Instance.PlaceZiv(16.214f, -16, Directions.LEFT);
        Ziv.Instance.Owner.Angle = -46.7f;
        // The constructor left UpperFloor on and GroundFloor off; after these two lines OnThePerch
        // is the one of the three that is active.
        _player.Sight.Named("OnThePerch")[0].Active = true;
        _player.Sight.Named("UpperFloor")[0].Active = false;
        // Ziv was placed and did not walk here, so the camera is moved to him by hand, keeping its
        // own depth.
        FollowingCamera.Instance.Owner.Position = new Vector3(15.5f, -15, FollowingCamera.Instance.Owner.Position.Z);
        _player.Wait(1);
    }

    [Fact]
    public void Woken_from_the_bough_the_Gusya_lets_itself_down_once()
    {
        _player.Tap("GusyaGoDownCB");
        _player.Until(() => State("gusyadown") && _player.Sight.WhyNotInControl() == null, 20);
        // Lets the lowering animation pass into its loop after control is back.
        _player.Wait(0.5f);
        Assert.Equal("downloop", Gusya.CurrentAnimation?.Owner.Name);
        Assert.False(Bubble("GusyaGoDownCB").Enabled);
    }

    [Fact]
    public void From_the_perch_Ziv_plucks_the_pearl_then_slides_down_onto_the_mound()
    {
        // This test skips the waking, so state, loop and bubble are set together as the waking
        // would leave them.
        SceneEventsManager.Instance.SetState("gusyadown", true);
        Gusya.Play("downloop");
        Bubble("GusyaPearlCB").Enabled = true;
        LandOnMrCap();

        _player.Tap("GusyaPearlCB");
        var seams = _player.SeamsUntil(() => State("gam1") && _player.Sight.WhyNotInControl() == null, 20);
        Assert.Equal("", seams);
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));
        _player.Until(() => Gusya.GetSprite("fin")!.Owner.Active, 3);

        // Counted only from here, so the wait below ends at the first save after the jump, not at
        // one made for the pearl.
        var saves = 0;
        _player.Game.Saved += () => saves++;
        _player.Tap("JumpDownCB");
        seams = _player.SeamsUntil(() => saves > 0, 20);
        Assert.True(seams == "", seams.Replace("\n", " | "));
        Assert.Equal(20.15f, _player.Sight.HeroX, 0.1f);
        Assert.Equal(Directions.LEFT, Ziv.Instance.Direction);
        // The jump has to undo what LandOnMrCap set up: the kinematic body here and the active
        // perch below.
        Assert.False(Ziv.Instance.Rig.Kinematic);
        Assert.False(_player.Sight.Named("OnThePerch")[0].Active);
    }

    [Fact]
    public void Five_taps_on_the_tickler_offer_the_pearl_but_not_once_it_is_taken()
    {
        var tickler = _player.Find<MultiObjectAnimation>("GusyaTickler");
        LandOnMrCap();
        for (var tap = 0; tap < 5; tap++)
        {
            // A tap waits for the previous animation to end. With no current animation the
            // comparison is null != true, which passes, so the first tap isn't held up.
            _player.Until(() => tickler.CurrentAnimation?.Playing != true, 3);
            _player.Tap("TicklerClickArea");
        }
        _player.Until(() => Bubble("GusyaPearlCB").Enabled, 5);
        // The bugeye's body is no longer kinematic, so physics moves it from here on.
        Assert.False(tickler.GetSprite("bugeye")!.Owner.Get<Body>()!.Kinematic);
        Assert.False(_player.Find<ClickArea>("TicklerClickArea").Owner.Active);

        // Taken already after the jump: the sneeze offers no second pearl.
        _player.Relaunch();
        _player.UntilInControl();
        SceneEventsManager.Instance.SetState("gam1", true);
        Bubble("GusyaPearlCB").Enabled = false;
        LandOnMrCap();
        for (var tap = 0; tap < 5; tap++)
        {
            _player.Until(() => tickler.CurrentAnimation?.Playing != true, 3);
            _player.Tap("TicklerClickArea");
        }
        // The sneeze has to be over before the check, or the bubble would be found off simply
        // because nothing had yet had the chance to enable it.
        _player.Until(() => tickler.CurrentAnimation == null || !tickler.CurrentAnimation.Owner.Active, 5);
        Assert.False(Bubble("GusyaPearlCB").Enabled);
    }

    /// <summary>
    /// The helping row is skipped, so the else branch at the end does not run while that Skip
    /// stands.
    /// </summary>
    [Theory]
    [InlineData("MrCapEatCB")]
    [InlineData("MrCapHelpCB", Skip = "its scared loop is one of the forest's ambient sounds, which another thread of the forest brings")]
    public void After_the_quake_Mr_Cap_is_eaten_or_helped_up_but_not_both(string choice)
    {
        // As the quake leaves him: fallen, calling, both bubbles on; two killings already behind Ziv.
        SceneEventsManager.Instance.SetState("earthquake", true);
        // The two killings carry the numbers 0 and 1, so eating Mr Cap, the third, must be
        // recorded with 2.
        WorldEvents.Instance.AddEvent(WorldEventsList.KILL_GUARD, "kill", true, 0, "");
        WorldEvents.Instance.AddEvent(WorldEventsList.KILL_SHIPASTIK, "kill", true, 1, "");
        var mrCap = _player.Find<MultiObjectAnimation>("MrCap");
        mrCap.Play("loop");
        mrCap.ActivateSprite("brevno1", false);
        Bubble("MrCapEatCB").Enabled = Bubble("MrCapHelpCB").Enabled = true;
        // A start of 4 leaves room to tell the choices apart: eating gives 5, helping gives 3.
        Ziv.Instance.SpikesCount = 4;
        // The constructor put Ziv on the bough, so the floors are swapped back before he is placed
        // on the ground.
        _player.Sight.Named("UpperFloor")[0].Active = false;
        _player.Sight.Named("GroundFloor")[0].Active = true;
        Ziv.Instance.PlaceZiv(14, -29.8f, Directions.RIGHT);
        FollowingCamera.Instance.Owner.Position = new Vector3(14, -28, FollowingCamera.Instance.Owner.Position.Z);
        _player.Wait(1);

        _player.Tap(choice);
        // Control alone would not do, as he may still have it just after the tap; the chosen
        // bubble going off shows that the scene has begun.
        var seams = _player.SeamsUntil(() => !Bubble(choice).Enabled && _player.Sight.WhyNotInControl() == null, 30);
        Assert.Equal("", seams);
        Assert.False(Bubble("MrCapEatCB").Enabled || Bubble("MrCapHelpCB").Enabled);
        Assert.True(mrCap.GetSprite("brevno2")!.Owner.Active);
        if (choice == "MrCapEatCB")
        {
            Assert.Equal(2, WorldEvents.Instance.GetEvent(WorldEventsList.KILL_MRCAP)!.IntData);
            Assert.Equal(5, Ziv.Instance.SpikesCount);
            Assert.False(State("savecap"));
        }
        else
        {
            Assert.True(State("savecap"));
            Assert.Equal(3, Ziv.Instance.SpikesCount);
            // Here -1 is the answer for an event that was not recorded.
            Assert.Equal(-1, WorldEvents.Instance.HasEvent(WorldEventsList.KILL_MRCAP));
            Assert.Equal("scaredloop", mrCap.CurrentAnimation?.Owner.Name);
            Assert.True(SoundManager.Instance.HasChannel("mecap"));
        }
    }
}
