using Rehearsal;

namespace Game.Tests;

/// <summary>The palm on the shore as it is: the bubble-man, the bow, the hurt, the ride, the throw up the hill and the fall.</summary>
public sealed class PalmTests : IDisposable
{
    private readonly Player _player;

    public PalmTests()
    {
        _player = new Player("location4");
        _player.AskTheElevator();
        _player.StepOntoTheShore();
    }

    private PalmCtrlSM Palm => _player.Find<PalmCtrlSM>("PalmController");

    public void Dispose() => _player.Dispose();

    private static bool IsHurt => SceneEventsManager.Instance.GetState("hurt");

    private static Ziv Hero => Ziv.Instance;

    [Fact]
    public void The_palm_takes_Ziv_up_the_hill_and_he_comes_down_again()
    {
        // He keeps his bubbles to himself until the healthy palm has been tried.
        var bubbleman = _player.Find<BubbleManController>("Bubbleman");
        var blowing = bubbleman.PuskProbability;
        bubbleman.PuskProbability = 0;

        // It bows to a hero near by, and a thought of climbing comes to him.
        _player.WalkTo(5);
        _player.Until(() => Palm.State == PalmCtrlSM.States.PalmBow, 5);
        Assert.True(HelpManager.Instance.GetHelpItem("climb")!.Waiting);

        // Healthy, it shakes him off, and he lands where he stood.
        _player.Watch("JumpAtPalm");
        Assert.Equal(6.8f, _player.Sight.HeroX, 0.3f);
        Assert.True(Hero.isActive);
        _player.Until(() => Palm.State == PalmCtrlSM.States.PalmBow, 2);

        // A roar sends the bubble-man off laughing; where he stops he blows, and a bubble stings the palm in the eye.
        bubbleman.PuskProbability = blowing;
        _player.Tap("RoarAtBubbleman");
        _player.Until(() => bubbleman.RoarState == 3, 15);
        Assert.False(IsHurt);
        _player.HurtThePalm();
        _player.Until(() => Palm.State == PalmCtrlSM.States.WaitZivHurt, 5);
        Assert.Equal((true, false), (_player.Find<ClickBubble>("JumpOnPalm").Enabled, _player.Find<ClickBubble>("RoarAtBubbleman").Enabled));

        // He leaps onto the hurt palm, which holds him for the player to bend.
        _player.WalkTo(6);
        _player.Tap("JumpOnPalm");
        _player.Until(() => Palm.State == PalmCtrlSM.States.ZivOnPalm, 30);
        Assert.Equal((Globals.GameModes.ActionScene, false), (Globals.Instance.GameMode, Hero.isActive));

        // A tap tickles the palm, and he rides on.
        _player.Tap("PalmBend");
        _player.Until(() => Palm.State == PalmCtrlSM.States.PalmTap, 1);
        _player.Until(() => Palm.State == PalmCtrlSM.States.ZivOnPalm, 3);

        // A pull that swerves right lets go early, and he rides on.
        var (from, range) = _player.BendFrom();
        _player.Drag(share => from + (share < .5f ? new Vector2(0, -range * share) : new Vector2(range * (share - .5f) * 2, -range / 2)), 1);
        _player.Until(() => Palm.State == PalmCtrlSM.States.ZivOnPalm, 5);
        Assert.Equal((Globals.GameModes.ActionScene, false), (Globals.Instance.GameMode, Hero.isActive));

        // Pulled down to the full bend and let go, it throws him onto the hill by the house.
        _player.Drag(from, from - new Vector2(0, range * 1.1f), 1);
        _player.UntilInControl();
        Assert.Equal(CS_loc4_PalmFly.LandingX, _player.Sight.HeroX, 0.2f);
        Assert.Equal(Directions.RIGHT, Hero.Direction);
        Assert.True(_player.Find<RadioObjects>("Floor").FindObject("HouseOut")!.Active);
        Assert.Equal(PalmCtrlSM.States.WaitZivHurt, Palm.State);

        // The only way down is over the hill's edge: he lands at its foot, by the palm.
        _player.WalkTo(23);
        _player.Watch("FallFromHill");
        Assert.Equal(CS_loc4_ZivFall.FootX, _player.Sight.HeroX, 0.3f);
        Assert.Equal(Directions.LEFT, Hero.Direction);
        Assert.True(_player.Find<RadioObjects>("Floor").FindObject("Whole")!.Active);
    }

    [Theory]
    [InlineData(58, "fly")]
    [InlineData(56, "fly")]
    [InlineData(55, "release")]
    [InlineData(52, "release")]
    [InlineData(51, "indahouse")]
    [InlineData(20, "indahouse")]
    public void How_deep_the_bend_goes_decides_whether_the_palm_throws_snaps_or_eases_back(int frame, string clip)
    {
        RideTheHurtPalm();
        var (from, range) = _player.BendFrom();

        _player.Drag(from, from - new Vector2(0, range * (frame + .5f) / 58), .5f);

        _player.Until(() => Palm.Palm.CurrentAnimation!.Owner.Name == clip, .2f);
        if (clip == "fly")
        {
            _player.UntilInControl();
            Assert.Equal(CS_loc4_PalmFly.LandingX, _player.Sight.HeroX, 0.2f);
            return;
        }
        // Eased back, it takes a frame for each frame of the bend; snapped back, it plays a clip of its own.
        _player.Frames(frame / 2);
        Assert.InRange(Palm.Frame, (clip == "release" ? frame : frame - frame / 2) - 1, (clip == "release" ? frame : frame - frame / 2) + 1);
        _player.Until(() => Palm.State == PalmCtrlSM.States.ZivOnPalm, 5);
        Assert.Equal((Globals.GameModes.ActionScene, "onpalmidle"), (Globals.Instance.GameMode, Palm.Palm.CurrentAnimation!.Owner.Name));
    }

    [Fact]
    public void Reloaded_on_the_hill_he_is_still_there_and_can_still_come_down()
    {
        RideTheHurtPalm();
        var (from, range) = _player.BendFrom();
        _player.Drag(from, from - new Vector2(0, range * 1.1f), 1);
        _player.UntilInControl();

        _player.Relaunch();
        _player.UntilInControl();
        Assert.Equal(CS_loc4_PalmFly.LandingX, _player.Sight.HeroX, 0.3f);
        Assert.True(Camera.Main!.View.Contains(Hero.Owner.Position.XY()));
        Assert.Equal(PalmCtrlSM.States.WaitZivHurt, Palm.State);
        Assert.False(_player.Find<ClickBubble>("RoarAtBubbleman").Enabled);

        _player.WalkTo(23);
        _player.Watch("FallFromHill");
        Assert.Equal(CS_loc4_ZivFall.FootX, _player.Sight.HeroX, 0.3f);
    }

    [Fact]
    public void A_roar_cut_short_on_the_way_lets_the_bubble_man_go_about_his_business()
    {
        var bubbleman = _player.Find<BubbleManController>("Bubbleman");
        _player.WalkTo(1);
        _player.Until(() => Math.Abs(bubbleman.BubblemanHolder.Position.X - Hero.Owner.Position.X) > 3.2f
            && _player.Sight.WhyNotTappable("RoarAtBubbleman", out _) == null, 60);
        _player.Tap("RoarAtBubbleman");
        _player.Until(() => bubbleman.RoarState == 1, 1);

        // As any scene does that sends the hero to its mark, or the panic at the party: the walk to the roar is dropped.
        Hero.StopZiv(Hero.Owner.Position.X, .1f);
        _player.UntilInControl();

        Assert.Equal(0, bubbleman.RoarState);
        Assert.True(bubbleman.RoarClickBubble.Enabled);
        _player.Until(() => bubbleman.Animator.Current?.Name is "Walk" or "Pusk", 30);
    }

    [Fact]
    public void Muted_the_bubble_man_still_walks_and_stops()
    {
        var bubbleman = _player.Find<BubbleManController>("Bubbleman");
        SoundManager.Instance.Mute(true);

        // His footsteps never start, and so have no channel to be removed when he stops.
        _player.Until(() => bubbleman.Animator.Current?.Name == "Walk", 60);
        _player.Until(() => bubbleman.Animator.Current?.Name != "Walk", 10);
        SoundManager.Instance.Mute(false);
    }

    [Fact]
    public void Only_a_bubble_hurts_the_bowing_palm()
    {
        _player.Find<BubbleManController>("Bubbleman").PuskProbability = 0;
        _player.WalkTo(5);
        _player.Until(() => Palm.State == PalmCtrlSM.States.PalmBow, 5);

        // Something that is no bubble floats up into the crown and bounces off.
        var drifter = new SceneObject("Drifter") { Position = new(7, -9.6f, 0) };
        drifter.Add<CircleShape>(shape => shape.Tappable = false);
        drifter.Add<Body>(body => (body.GravityScale, body.CollidesWith) = (-.3f, ["palm"]));
        _player.Wait(2);
        Assert.False(IsHurt);

        var bubble = Assets.Need<Template>("Prefabs/Location4/SoapBubble").Spawn();
        bubble.Position = new(7, -9.6f, 0);
        _player.Until(() => IsHurt, 3);
        _player.Until(() => !bubble.Exists(), 3);
    }

    // Hurt since an earlier visit, the palm lets him straight on.
    private void RideTheHurtPalm()
    {
        SceneEventsManager.Instance.SetState("hurt", true);
        Palm.Owner.Active = false;
        Palm.Owner.Active = true;
        _player.Until(() => Palm.State == PalmCtrlSM.States.WaitZivHurt, 2);
        _player.WalkTo(6);
        _player.Tap("JumpOnPalm");
        _player.Until(() => Palm.State == PalmCtrlSM.States.ZivOnPalm, 30);
    }
}
