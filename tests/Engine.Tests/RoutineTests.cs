/*
 * Checks in which frame a routine resumes after each kind of wait, and what ends it early. Waiting
 * writes the frame number into _resumed when it starts and after each wait, so the expected lists
 * read as a timetable at 30 frames a second.
 */
namespace Engine.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly Probe _owner;
    private readonly List<int> _resumed = [];

    public RoutineTests() => _owner = Probe.On("owner");

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.0175f, 1)]
    [InlineData(0.1f, 3)]
    [InlineData(0.25f, 8)]
    public void Seconds_last_whole_frames_and_at_least_one(float seconds, int frames)
    {
        // 0.25 seconds are 7.5 frames and round up to 8; zero seconds still cost one frame.
        _owner.Run(Waiting(Wait.Seconds(seconds)));
        Step(10);
        Assert.Equal([0, frames], _resumed);
    }

    [Fact]
    public void The_end_of_the_frame_comes_once_a_frame()
    {
        _owner.Run(Waiting(Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame));
        Step(5);
        Assert.Equal([0, 1, 1, 2], _resumed);
    }

    [Fact]
    public void A_routine_waits_for_steps_a_running_handle_a_finished_one_and_none()
    {
        var other = _owner.Run([Wait.Seconds(0.2f)]);
        _owner.Run(Waiting(Wait.For([]), Wait.For([Wait.NextFrame]), other, other, (Routine?)null));
        Step(10);
        // An empty wait costs no frame. The other routine ends in frame 6 (0.2 * 30); waiting for
        // it once it has finished, or for null, costs one frame each.
        Assert.Equal([0, 0, 1, 6, 7, 8], _resumed);
    }

    [Fact]
    public void Switching_the_component_off_spares_its_routines_but_deactivating_the_object_does_not()
    {
        _owner.Run(Waiting(Wait.NextFrame, Wait.NextFrame));
        _owner.Running = false;
        Step();
        _owner.Owner.Active = false;
        _owner.Owner.Active = true;
        Step(3);
        Assert.Equal([0, 1], _resumed);
    }

    [Fact]
    public void A_failure_ends_the_routine_and_those_waiting_on_it_and_no_other()
    {
        var waiter = _owner.Run([_owner.Run(Failing()), Wait.Seconds(9)]);
        _owner.Run(Waiting(Wait.Seconds(0.1f)));
        Log.Enabled = false;

        Step(5);

        // The waiter ended without reaching its end, so it counts as neither running nor finished.
        Assert.False(waiter.IsRunning || waiter.IsFinished);
        Assert.Equal([0, 3], _resumed);
        Assert.Contains(nameof(Failing), Assert.Single(Faults).StackTrace);
        // The error was expected; left in the list, it would fail the test on disposal.
        Faults.Clear();
    }

    private static Steps Failing()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException();
    }

    private Steps Waiting(params Wait[] waits)
    {
        _resumed.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _resumed.Add(Clock.Frame);
        }
    }
}
