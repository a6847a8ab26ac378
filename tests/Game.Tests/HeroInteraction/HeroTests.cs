/*
 * Tests the hero's movement, command queue, hiding, ground contact and spikes. Commands are added
 * with AddCommand and start with ExecuteCommands, and frames must then run before an action or a
 * walk shows its effect. Several tests hide him through isActive, which changes how queued actions
 * start and what state he falls back to.
 */
namespace Game.Tests;

public sealed class HeroTests : OnStage
{
    [Fact]
    public void A_tap_at_his_feet_does_not_leave_him_moving()
    {
        Player.TapFloor(Player.Sight.HeroX + 0.1f);
        Assert.False(Hero.isMoving);
    }

    [Theory]
    [InlineData(Ziv.States.Action, 30)]
    [InlineData(Ziv.States.Turn, 30)]
    [InlineData(Ziv.States.Turn, 0)]
    [InlineData(Ziv.States.Walk, 30)]
    [InlineData(Ziv.States.Walk, 0)]
    public void Hidden_in_the_middle_of_something_he_waits_and_then_walks_again(Ziv.States state, int hiddenFrames)
    {
        if (state == Ziv.States.Action)
            Hero.PlayAnimation("Idea");
        else
            Player.TapFloor(-8);
        Player.Until(() => Hero.State == state);

        Hero.isActive = false;
        Player.Frames(hiddenFrames);
        // With 0 frames he is hidden and shown at once and keeps his state, while 30 frames bring
        // him to Wait. From either he must be able to walk.
        Assert.Equal(hiddenFrames == 0 ? state : Ziv.States.Wait, Hero.State);
        Hero.isActive = true;
        Player.WalkTo(0);
    }

    [Fact]
    public void An_action_at_his_feet_waits_for_his_whim_to_end_in_his_stance_and_not_for_long()
    {
        Hero.PlayZivAnim("na_Zev");
        Player.Frames(40);
        var (pose, frame) = ("", 0);
        // The command lies where he already stands, so no walk delays it. The action notes the
        // pose and the frame as it starts, which is when the whim must have ended.
        Hero.AddCommand(new Command(Player.Sight.HeroX, action: () => (pose, frame) = (Hero.SpriteAnimator.Sprite.Picture!, Clock.Frame),
            type: Command.CommandTypes.Action));
        Hero.ExecuteCommands();
        var asked = Clock.Frame;
        Player.Until(() => pose != "", 2);

        Assert.StartsWith("Idle", pose);
        // The lower bound of 1 means that the action does not run inside ExecuteCommands itself,
        // and the upper one allows a second.
        Assert.InRange(frame - asked, 1, Clock.FramesIn(1));
    }

    [Fact]
    public void A_hidden_hero_starts_one_action_each_time_he_is_hidden_or_is_told_that_it_is_over()
    {
        var started = 0;
        Command Queue()
        {
            var command = new Command(5, action: () => started++, type: Command.CommandTypes.Action);
            Hero.AddCommand(command);
            Hero.ExecuteCommands();
            Player.Frames(10);
            return command;
        }

        Hero.isActive = false;
        var first = Queue();
        Queue();
        Assert.Equal(1, started);
        // The second command has waited because the first was not reported as over. OnComplete,
        // which the test did not set, is called by hand to release it.
        first.OnComplete!();
        Player.Frames(2);
        Assert.Equal(2, started);

        // The second action is never reported as over. Showing and hiding him again is enough for
        // the third to start.
        Hero.isActive = true;
        Player.Frames(5);
        Hero.isActive = false;
        Queue();
        Assert.Equal(3, started);
    }

    [Fact]
    public void Put_knee_deep_in_the_ground_he_comes_up_and_crosses_a_sharp_steep_hill_upright()
    {
        // The slope rises 3.3 over 4 units. At x = -2 the ground is at 21.65 and he is expected
        // 1.30 higher, at 22.95, which is a distance of 1 at right angles to the slope. On the
        // flat he stands at 21, so 20.5 puts him half a unit too deep.
        Vector2[] hill = [new(-10, 20), new(-4, 20), new(0, 23.3f), new(4, 20), new(10, 20)];
        new SceneObject("Hill") { Layer = "ground" }.Add<EdgeShape>(edge => edge.Points = hill);
        Hero.PlaceZiv(-7, 20.5f);
        foreach (var (x, y) in new[] { (-2, 22.95f), (7, 21), (-7, 21) })
        {
            Hero.MoveToPoint(x);
            Hero.ExecuteCommands();
            Player.Wait(8);
            Assert.Equal(x, Player.Sight.HeroX, 0.03f);
            Assert.Equal(y, Hero.Owner.Position.Y, 0.05f);
        }
        Assert.Equal(0, Maths.AngleBetween(0, Hero.Owner.Angle), 1f);
    }

    [Fact]
    public void Spikes_stop_at_thirteen_and_at_none()
    {
        var changes = 0;
        // From 12 there is room for one of the three, and from 1 only one can be shed, so each
        // call reports a single change. At 13 a further call returns a show that is already
        // finished.
        Hero.SpikesCount = 12;
        var growing = Hero.AddSpikes(3, () => changes++);
        Player.Until(() => growing.IsFinished);
        Assert.Equal((13, 13, 1), (Hero.SpikesCount, Hero.Spikes.Count(spike => spike.IsPlaying("Idle")), changes));
        Assert.True(Hero.AddSpikes(1).IsFinished);

        Hero.SpikesCount = 1;
        var shedding = Hero.AddSpikes(-3, () => changes++);
        Player.Until(() => shedding.IsFinished);
        Assert.Equal((0, 0, 2), (Hero.SpikesCount, Hero.Spikes.Count(spike => spike.Owner.Active), changes));
    }

    [Theory]
    [InlineData(9.3f, false)]
    [InlineData(9.6f, true)]
    public void Just_past_the_play_position_he_slides_back_instead_of_walking(float x, bool walks)
    {
        Hero.PlaceZiv(x, 0, Directions.RIGHT);
        var scene = Player.Find<CutsceneBase>("Greeting");
        scene.MoveToPlay();
        // Read straight after MoveToPlay: 0.3 past the position at 9 gives no walking command, 0.6
        // past does. Both ways end at 9, facing right.
        Assert.Equal(walks, Hero.isActionCommand);
        Player.Until(() => scene.isPlaying);
        Assert.Equal(9, Player.Sight.HeroX, 0.03f);
        Assert.Equal(Directions.RIGHT, Hero.Direction);
    }
}
