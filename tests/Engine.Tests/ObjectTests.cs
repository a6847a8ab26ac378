/*
 * Checks the life of scene objects and components: the order of calls in a frame, waking and
 * sleeping, faults, and changes of parent. Most tests add a Probe, whose Diary gathers a line for
 * each thing that happens to it, then step frames and compare the lines. The parent test reads
 * positions directly instead.
 */
namespace Engine.Tests;

public sealed class ObjectTests : StageTest
{
    [Fact]
    public void A_frame_runs_in_the_promised_order()
    {
        var probe = Probe.On("a");
        // The zero-length wait, the tween and the timeline event at 0 are all due in the first
        // frame. They are set up in another order than they must run in, so the order seen comes
        // from the frame itself.
        probe.Run(After(Wait.EndOfFrame, "end of frame"));
        probe.Run(After(Wait.Seconds(0), "wait"));
        Tween.Value(0, 1, 0, _ => probe.Note("tween"));
        probe.Owner.Add<TimelinePlayer>(player => player.Timeline = new Timeline { Seconds = 1, Events = { [0] = Calling("timeline") } })
            .Play();

        Step();

        Assert.Equal("create,enable,first,frame,wait,timeline,tween,late,end of frame", string.Join(',', probe.Diary).Replace("a ", ""));

        Steps After(Wait wait, string what)
        {
            yield return wait;
            probe.Note(what);
        }

        EventList Calling(string what)
        {
            var calls = new EventList();
            calls.Add(() => probe.Note(what));
            return calls;
        }
    }

    [Fact]
    public void An_object_under_an_inactive_parent_sleeps_until_that_wakes()
    {
        var parent = new SceneObject("parent") { Active = false };
        var probe = Probe.On("a", parent: parent);
        Step();
        Assert.Empty(probe.Diary);
        // Active is the object's own switch and stays true while the parent keeps it asleep.
        Assert.True(probe.Owner.Active);

        parent.Active = true;
        Step();
        // Destroying the parent takes the child along, which is told of the disable before the
        // destroy.
        parent.Destroy();
        Step();

        Assert.Equal(["a create", "a enable", "a first", "a frame", "a late", "a disable", "a destroy"], probe.Diary);
        Assert.False(probe.Exists());
        Assert.Null(Scenes.Find("a"));
    }

    [Fact]
    public void An_object_that_starts_switched_off_has_its_first_frame_once_it_is_first_switched_on()
    {
        var sleeper = new SceneObject("a") { Active = false };
        var probe = sleeper.Add<Probe>();
        Step(2);
        Assert.DoesNotContain("a first", probe.Diary);

        sleeper.Active = true;
        Step();
        // Switching off and on between frames must not bring a second "first", though the ordinary
        // frame still runs in both steps.
        sleeper.Active = false;
        sleeper.Active = true;
        Step();

        Assert.Single(probe.Diary, "a first");
        Assert.Equal(2, probe.Diary.Count(line => line == "a frame"));
    }

    [Fact]
    public void Run_order_beats_age_and_a_failing_component_spoils_nobody_else()
    {
        var diary = new List<string>();
        // Old is created first and would lead by age; the run order of -1 puts Early ahead. Early
        // throws after its entry, and old must get its frame all the same.
        Probe.On("old", diary);
        new SceneObject("early")
            .Add<Early>(early => (early.Diary, early.EachFrame) = (diary, () => throw new InvalidOperationException("oops")));

        Step();

        Assert.Equal(["early frame", "old frame"], diary.Where(line => line.EndsWith("frame")));
        Assert.Contains("oops", Assert.Single(Faults).Text);
        Faults.Clear();
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(-2, 200)]
    public void A_new_parent_leaves_the_object_where_it_is(float scaleX, float angle)
    {
        // The cases include a negative scale, which mirrors the parent and makes keeping the angle
        // harder than with plain turning.
        var parent = new SceneObject("parent") { LocalPosition = new(3, 1, 5), LocalAngle = angle, LocalScale = new(scaleX, 2, 1) };
        var rider = new SceneObject("rider") { LocalPosition = new(-1, 2, 3), LocalAngle = -10 };

        rider.SetParent(parent);
        // Moving the parent shows that the rider is really attached: (-1, 2, 3) becomes (0, 2, 3).
        // The angle of -10 reads as 350.
        parent.LocalPosition += Vector3.UnitX;

        Assert.True(Vector3.Distance(new Vector3(0, 2, 3), rider.Position) < 1e-4f);
        Assert.Equal(350, rider.Angle, 3);
        Assert.Equal(Vector3.One, rider.Scale);
    }

    /// <summary>
    /// A lower number runs earlier in the frame.
    /// </summary>
    [RunOrder(-1)]
    private sealed class Early : Probe;
}
